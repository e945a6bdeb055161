using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Hub;

namespace Quelmar.Game.Story.Features;

/// <summary>Introduces the feature that a first clear has just opened.</summary>
public sealed class SubTutorialUIController(GameManager gm) : UIBaseClass(gm)
{
    private readonly Stack panelPlace = new();

    /// <param name="tutorialNo">The feature's row in the feature-release table.</param>
    public void InitSetup(int tutorialNo)
    {
        // Without a panel there would be no button to close the screen with.
        if (Feature.All.ElementAtOrDefault(tutorialNo) is not { } feature) return;

        panelPlace.Clear();
        panelPlace.Add(new FeaturePanel(feature, PushCloseBtn));
        CanvasEnable(true);
    }

    public void PushCloseBtn() => CanvasEnable(false);

    protected override Widget Build() => panelPlace;
}

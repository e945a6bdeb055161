using Quelmar.Game.Figures;
using Quelmar.Game.Flow;
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;

namespace Quelmar.Game.Screens.Common;

/// <summary>The curtain behind which the main scene is loaded anew.</summary>
public sealed class LoadingScene(GameManager gm) : UIBaseClass(gm, Layer.Overlay)
{
    private const float SimmerDegrees = 5;
    private const float SimmerSeconds = 0.9f;
    private const string Pot = "dishes/0";
    private const float PotSide = 280;

    private readonly Image pot = new(Pot, PotSide);

    /// <summary>Prepares the picture of the curtain, which a change of mode shows in the frame of the press.</summary>
    public static void PrepareArt(ArtAhead ahead) => ahead.Icon(Pot, PotSide);

    public void LoadNextScene()
    {
        LoadingScreenEnale(true);
        GM.Game.LoadMainScene();
    }

    public void LoadingScreenEnale(bool enableFlg) => CanvasEnable(enableFlg);

    protected override Widget Build() => new Box(new RoundedSkin(Theme.Ink, 0))
    {
        new Column(Theme.Gap, Align.Center) { pot, new KeyLabel("ui.loading", TextStyle.Light) },
    }.With(curtain => curtain.Opaque = true);

    protected override void OnStart() =>
        Animate().Step(SimmerSeconds, t => pot.Rotation = SimmerDegrees * Poses.Wave(t)).Loop().Unscaled();
}

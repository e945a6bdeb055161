/*
 * Opens and closes the party page around a single row of frames. Opening it runs the row's whole
 * InitSetup, so slots bought since the last visit lose their lock.
 */
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Heroes.Slots;

/// <summary>The battle party: five frames side by side.</summary>
public sealed class HenseiUIController(GameManager gm) : UIBaseClass(gm)
{
    /// <summary>
    /// Made on first use and then kept, so Build and UpdateSoldierList share one row whichever of
    /// them runs first.
    /// </summary>
    private HenseiScrollListController BattleSolList => field ??= new(UICon);

    public void InitSetup()
    {
        CanvasEnable(true);
        UpdateSoldierList();
    }

    public void UpdateSoldierList() => BattleSolList.InitSetup();

    public void PushCloseBtn() => CanvasEnable(false);

    protected override Widget Build() => new Page("icons/party", "ui.heroes.party", PushCloseBtn)
    {
        new Panel { BattleSolList.Grow(), new KeyLabel("ui.heroes.party.hint", TextStyle.Note.Centered()) },
    };
}

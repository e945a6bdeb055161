/*
 * Stands between the pause dialog's retreat button and the actual retreat. Confirming records how
 * the battle ended and hands over to the GameManager; cancelling only hides this dialog and leaves
 * the battle paused.
 */
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.BattleHud;

/// <summary>Asks whether a running battle is really to be given up.</summary>
public sealed class ReturnConfirmUIController(GameManager gm) : UIBaseClass(gm)
{
    private readonly Row SoulAleartTxObj = new(justify: Align.Center)
    {
        new Image(Currency.Soul.Icon, 88),
        new KeyLabel("ui.hud.retreat-souls", TextStyle.Body.Colored(Theme.Bad)),
    };

    public void InitSetup()
    {
        CanvasEnable(true);
        // The HUD shows its soul counter under the same condition, so the warning appears only
        // where souls are counted.
        SoulAleartTxObj.Visible = DungeonKind.IsNormal(Share.DungeonNo);
    }

    public void PushExecBtn()
    {
        // The pause left the scale at 0, so it must be raised before anything timed can run again.
        Time.Scale = 1;
        // Set before DungeonRitaia, so that the kind of ending is already known when it runs.
        Share.BattleEndKbn = BattleEndKind.Retreated;
        GM.DungeonRitaia();
    }

    public void PushCloseBtn() => CanvasEnable(false);

    protected override Widget Build() => new Dialog("ui.hud.retreat", PushCloseBtn)
    {
        new KeyLabel("ui.hud.retreat-question", TextStyle.Heading),
        SoulAleartTxObj,
        new ButtonRow
        {
            new Button("ui.common.cancel", ButtonKind.Plain, PushCloseBtn),
            new Button("ui.hud.retreat", ButtonKind.Danger, PushExecBtn),
        },
    };
}

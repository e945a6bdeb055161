/*
 * Runs the dialog that is open while battle time stands still. The HUD sets the time scale to 0
 * before it calls InitSetup, and PushCloseBtn brings the saved speed back through UpdateTimeScale.
 * Retreat opens the confirm dialog but leaves this one open and the time stopped, so a cancel
 * there leads back here.
 */
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;
using Quelmar.Game.Screens.Widgets.Inputs;
using Quelmar.Game.Screens.Widgets.Scenery;

namespace Quelmar.Game.Screens.BattleHud;

/// <summary>The battle's pause: resume, retreat, and whether the heroes' ranges are always shown.</summary>
public sealed class BattlePauseUIController(GameManager gm) : UIBaseClass(gm)
{
    /// <summary>
    /// The label reads Share once, in its constructor, so the dungeon and stage must be set before
    /// this screen is created.
    /// </summary>
    private readonly PlaceLabel place = new();

    private CheckBoxController RangeDispCheckBoxCon => field ??= new("ui.hud.show-ranges", _ => PushRangeCheckBox());

    public void InitSetup()
    {
        CanvasEnable(true);
        RangeDispCheckBoxCon.SetCheckImg(Save.DispRangeAlways);
    }

    public void PushRangeCheckBox()
    {
        // The saved setting is flipped first and then copied to the box, so the save decides what
        // the box shows.
        RangeDispCheckBoxCon.IsOn = Save.DispRangeAlways = !Save.DispRangeAlways;
        GM.BattleMg.RangeLineUpdateForFlg();
    }

    public void PushCloseBtn()
    {
        CanvasEnable(false);
        UICon.SCBattleUICon.UpdateTimeScale();
    }

    public void PushRitaiaBtn() => UICon.ReturnConfirmUICon.InitSetup();

    protected override Widget Build() => new Dialog("ui.hud.paused", PushCloseBtn)
    {
        new DungeonIconController(1160).With(picture => picture.SetDungeonImg(Share.DungeonNo)),
        place,
        new Well { new Row { RangeDispCheckBoxCon.Grow(), new Image("icons/range", 88) } },
        new ButtonRow
        {
            new Button("ui.hud.retreat", ButtonKind.Danger, PushRitaiaBtn).Grow(),
            new Button("ui.hud.resume", ButtonKind.Go, PushCloseBtn).Grow(),
        },
    };
}

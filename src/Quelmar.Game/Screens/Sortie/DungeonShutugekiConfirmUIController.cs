/*
 * Asks for the final go-ahead on one stage, showing the party, the boss, the price if there is one
 * and a warning about a full warehouse. InitSetup stores the dungeon and stage, fills the widgets
 * from them and has the battle's pictures prepared; PushStartBtn later starts the sortie from the
 * same stored pair. The widgets are reused for each opening, so whatever one dungeon shows must be
 * set or hidden again for the next.
 */
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;
using Quelmar.Game.Screens.Widgets.Portraits;
using Quelmar.Game.Screens.Widgets.Scenery;

namespace Quelmar.Game.Screens.Sortie;

/// <summary>The last question before a sortie: the party and the boss face each other in the dungeon.</summary>
public sealed class DungeonShutugekiConfirmUIController(GameManager gm) : UIBaseClass(gm)
{
    private readonly DungeonIconController picture = new(1640);
    private readonly PartyLine party = new(340);
    private readonly EnemyIconController boss = new(440);
    private readonly Label StageName = new(TextStyle.Title.Centered());
    private readonly Row SokoAleart = new(justify: Align.Center)
    {
        new Image("icons/overflow-box", 88),
        new KeyLabel("ui.dungeon.warehouse-full", TextStyle.Body.Colored(Theme.Bad)).MaxWidth(1500),
    };

    private int crDungeonNo;
    private int selectStage;

    /// <summary>
    /// Built on first use, since a field initialiser cannot refer to the instance method
    /// PushStartBtn.
    /// </summary>
    private Button StartBtn =>
        field ??= new Button("ui.dungeon.start", ButtonKind.Go, PushStartBtn) { Icon = "icons/sortie" }.Named("Start");

    private Dialog Dialog => field ??= new Dialog(onClose: PushCloseBtn)
    {
        new Stack
        {
            picture,
            party.At(Anchor.BottomLeft).Margin(left: -20, bottom: 16),
            boss.At(Anchor.BottomRight).Margin(right: 30, bottom: -10),
        }.At(Anchor.Center),
        StageName,
        SokoAleart,
        new ButtonRow { new Button("ui.common.back", ButtonKind.Plain, PushCloseBtn), StartBtn.MinWidth(720) },
    };

    public void InitSetup(int argDungeonNo, int argStageNo)
    {
        CanvasEnable(true);
        (crDungeonNo, selectStage) = (argDungeonNo, argStageNo);
        // The two special dungeons bring their own title and stage text; other numbers take the
        // title from the master data.
        var (name, stageKey) = argDungeonNo switch
        {
            CO.NARAKU_DUNGEON_NO =>
                (L10n.Get("code.dungeonshutugekiconfirmuicontroller_51"), "msg.DungeonShutugekiConfirmUIController.52"),
            CO.TOGIJO_DUNGEON_NO =>
                (L10n.Get("code.dungeonshutugekiconfirmuicontroller_39"), "msg.DungeonShutugekiConfirmUIController.40"),
            _ => (CO.MDR.GetMstDungeon(argDungeonNo).LocalizedName(), "msg.DungeonShutugekiConfirmUIController.59"),
        };
        Dialog.TitleText = name;
        // Stages count from 0 inside and from 1 on screen, so index 4 reads as 5.
        StageName.SetKey(stageKey, argStageNo + 1);
        // The else branch matters: without it the button would keep the arena's price when another
        // dungeon is opened next.
        if (DungeonKind.IsArena(argDungeonNo)) StartBtn.SetPrice(Currency.Gem, CO.TOGIJO_NEED_TICKET);
        else StartBtn.HidePrice();

        // Only a warning: PushStartBtn does not look at the warehouse, so a full one does not hold
        // the sortie back.
        SokoAleart.Visible = CO.GetSokoEmpCnt() <= 0;
        ShowBothSides();

        // The battle's pictures are rasterised now, while the village's are still held: the most that the game holds at once.
        // Pages that the village has freed would still count, and those pictures take fresh ones beside them.
        GM.Game.Setup.Platform.ReleaseFreeMemory();
        GM.Game.Ahead.Battle(argDungeonNo);
    }

    /// <summary>Only checks the arena's price: the sortie itself takes it.</summary>
    public void PushStartBtn()
    {
        // Holding exactly the price is enough. With less, the alert appears and the dialog stays
        // open for another choice.
        if (DungeonKind.IsArena(crDungeonNo) && Save.MtGem < CO.TOGIJO_NEED_TICKET)
        {
            GM.DispAlert(L10n.Get("code.dungeonshutugekiconfirmuicontroller_92"));
            return;
        }

        GM.DungeonStart(crDungeonNo, selectStage);
    }

    public void PushCloseBtn()
    {
        CanvasEnable(false);
    }

    protected override Widget Build() => Dialog;

    /// <summary>
    /// Reads the stored dungeon and stage, so InitSetup must assign both before calling this.
    /// </summary>
    private void ShowBothSides()
    {
        picture.SetDungeonImg(crDungeonNo);
        boss.InitSetup(CO.MDR.GetMstDungeonEnemy(crDungeonNo, selectStage).bossNo);
        // Negative entries are places without a hero and are left out: 3, -1, 7 shows heroes 3 and
        // 7.
        party.Show(Save.HenseiSolList.Where(heroNo => heroNo >= 0));
    }
}

/*
 * Shows one dungeon's description and ingredients beside the list of its stages. The constructor
 * makes rows for the largest possible number of stages, and InitSetup shows, fills and unlocks
 * those that the chosen dungeon needs. A tap on a stage saves the scroll position and passes the
 * dungeon and stage to the confirmation screen. The dungeon number set by InitSetup also picks the
 * slot in which the scroll position is saved.
 */
using Quelmar.Game.Figures;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Frames;
using Quelmar.Game.Screens.Widgets.Scenery;

namespace Quelmar.Game.Screens.Sortie;

/// <summary>The stages of one dungeon; each opens when the one before it has been cleared.</summary>
public sealed class DungeonStageSelectDialogController : CommonBaseClass
{
    /// <summary>
    /// Shared by the picture and the column around it, so that the two stay equally wide.
    /// </summary>
    private const float PictureWidth = 1120;

    private readonly DungeonIconController picture = new(PictureWidth);
    private readonly Label description = new(TextStyle.Muted.Centered()) { Wrap = true };
    private readonly Row ingredients = new();
    private readonly ScrollList list = new(16);
    private readonly DungeonStageElementController[] rows;
    private readonly Dialog dialog;
    private int crDungeonNo;
    /// <summary>
    /// Set by PushStart and read by HakenStart, which therefore needs a stage to have been tapped
    /// first.
    /// </summary>
    private int SelectedNo;

    public DungeonStageSelectDialogController(DungeonUIController screen)
        : base(screen)
    {
        rows = [.. Enumerable.Range(0, CO.DUNGEON_ALL_STAGE_MAX)
            .Select(no => new DungeonStageElementController(() => PushStart(no)).Named($"Stage {no}"))];
        list.Add(rows);
        var about = new Column(Theme.GapLarge)
        {
            picture,
            description.Grow(),
            new Heading("ui.dungeon.ingredients", "icons/backpack"),
            ingredients,
        };
        var stages = new Column { list, new KeyLabel("ui.dungeon.stage-locks", TextStyle.Note.Centered()) };
        Add(dialog = new Dialog(onClose: PushCloseBtn)
        {
            new Row(56) { about.Width(PictureWidth).At(Anchor.Fill), stages.Grow().At(Anchor.Fill) }.Grow(),
        }.Size(2900, 1440));
    }

    public void InitSetup(int argDungeonNo)
    {
        CanvasGroupEnable(true);
        crDungeonNo = argDungeonNo;
        Describe(CO.MDR.GetMstDungeon(argDungeonNo));

        // The number of stages on offer can grow with the save, so it is worked out again at each
        // opening.
        var stageCnt = CO.DUNGEON_INIT_STAGE_MAX + CO.GetStageAddCnt();
        foreach (var (stage, row) in rows.Index())
        {
            // Rows past the count are hidden and skipped, so no record or boss is looked up for
            // them.
            row.Visible = stage < stageCnt;
            if (!row.Visible) continue;

            var record = CO.GetStageClearData(argDungeonNo, stage);
            row.InitSetup(argDungeonNo, stage, record.ClearCnt, record.BestClearTime);
            // One stage beyond the furthest cleared is open: a record of -1 opens only stage 0,
            // and a record of 2 opens stages 0 to 3.
            if (stage <= Save.DungeonClearMaxStage[argDungeonNo] + 1) row.Unlock();
            else row.Lock();
        }

        // Each dungeon has its own saved position, restored once its rows are in place.
        list.Position = Save.StageDgScrollPos[argDungeonNo];
    }

    public void PushStart(int no)
    {
        GM.ExecTutorialTrg(TutorialTask.DungeonSelectTask);
        SelectedNo = no;
        // Saved here as well as on closing, because a sortie can leave this dialog without
        // PushCloseBtn.
        ScrollPosSave();
        UICon.DungeonShutugekiConfirmUICon.InitSetup(crDungeonNo, no);
    }

    /// <summary>Dispatches the chosen hero to the stage tapped last. No button does so, and nothing chooses a hero.</summary>
    public void HakenStart()
    {
        var dispatch = UICon.HakenUICon.HakenMenuCon;
        // The dungeon screen closes only when the dispatch reports success; otherwise it stays as
        // it is.
        if (dispatch.CallbackHakenSelectLayer(Share.EnseiSelectSoldierNo, crDungeonNo, SelectedNo)) UICon.DungeonUICon.CloseProc();
    }

    public void PushCloseBtn()
    {
        ScrollPosSave();
        CanvasGroupEnable(false);
    }

    private static Well Ingredient(int itemNo) => new Well
    {
        new Image(ArtKeys.Item(itemNo), 240),
        new Label(TextStyle.Body.Centered(), CO.MDR.GetMstItem(itemNo).LocalizedName()),
    }.Grow();

    private void Describe(MstDungeon dungeon)
    {
        dialog.TitleText = dungeon.LocalizedName();
        description.Text = dungeon.LocalizedDesc();
        picture.SetDungeonImg(dungeon.no);
        // The row is reused for each dungeon, so the previous ingredients must go first or they
        // would pile up.
        ingredients.Clear();
        // A negative number means no ingredient: mt0 of 5 with mt1 of -1 gives a single tile.
        ingredients.Add(new[] { dungeon.mt0, dungeon.mt1 }.Where(itemNo => itemNo >= 0).Select(Ingredient));
    }

    private void ScrollPosSave() => Save.StageDgScrollPos[crDungeonNo] = list.Position;
}

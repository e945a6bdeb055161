/*
 * Builds one row for each normal dungeon once, then refills and relocks the same rows at each
 * opening according to the mode. A tap goes through PushStart, which either opens the stage dialog
 * for a sortie or hands the dungeon number to the caller's callback and closes the screen.
 * InitSetup has to run before a tap counts, as it sets both the mode and the callback.
 */
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Hub.Modes;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Sortie;

/// <summary>The rows of the ten dungeons, and the rules that lock them.</summary>
public sealed class DungeonListController : ScrollList
{
    private readonly GameManager GM;
    private readonly DungeonStageSelectDialogController DungeonStageSelectDialogCon;
    private readonly DungeonElementController[] rows;
    private DungeonListMode crDispKbn;
    private Action<int>? afterDungeonSelect;

    public DungeonListController(GameManager gm, DungeonStageSelectDialogController stageDialog)
    {
        (GM, DungeonStageSelectDialogCon) = (gm, stageDialog);
        rows = [.. Enumerable.Range(0, CO.NORMAL_DUNGEON_CNT)
            .Select(no => new DungeonElementController(() => PushStart(no)).Named($"Dungeon {no}"))];
        Add(new Grid(2) { rows });
    }

    public void InitSetup(DungeonListMode dispKbn, Action<int>? onChosen)
    {
        DungeonStageSelectDialogCon.CanvasGroupEnable(false);
        (crDispKbn, afterDungeonSelect) = (dispKbn, onChosen);
        foreach (var (no, row) in rows.Index())
        {
            var dungeon = CO.MDR.GetMstDungeon(no);
            row.InitSetup(dungeon);
            if (IsOpen(dungeon)) row.Unlock();
            else row.Lock(LockReason(dungeon));
        }

        Position = Save.DungeonListScrollPos;
    }

    public void PushStart(int no)
    {
        // Saved before either branch, because CloseProc only hides the screen and does not save
        // the position.
        ScrollPosSave();
        if (crDispKbn == DungeonListMode.Sortie)
        {
            DungeonStageSelectDialogCon.InitSetup(no);
            return;
        }

        afterDungeonSelect?.Invoke(no);
        GM.UICon.DungeonUICon.CloseProc();
    }

    public void ScrollPosSave() => Save.DungeonListScrollPos = Position;

    private string LockReason(MstDungeon dungeon) => crDispKbn == DungeonListMode.Sortie
        ? L10n.Get("msg.DungeonListController.101", dungeon.releaseLv)
        : L10n.Get("ui.dungeon.win-first");

    /// <summary>
    /// Dungeon 0 is open in both modes. For a sortie, a releaseLv of 5 opens from StoreLv 5 on;
    /// otherwise one cleared stage is enough, as stages count from 0 and a negative record means
    /// none.
    /// </summary>
    private bool IsOpen(MstDungeon dungeon) => dungeon.no == 0
        || (crDispKbn == DungeonListMode.Sortie ? Save.StoreLv >= dungeon.releaseLv : Save.DungeonClearMaxStage[dungeon.no] >= 0);
}

/*
 * Keeps one row per dispatch slot and ties each row to the record with the same index in the save.
 * A tap stores the slot's number in selectedNo, and both callbacks act on that slot, so the tap
 * has to come first. A finished slot opens the result layer, which calls back here to clear the
 * record and empty the row. InitSetup starts a repeating refresh of the rows, and StopUpdate ends
 * it.
 */
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Dispatch;

/// <summary>The three dispatch slots, and the rules that start a dispatch and clear a finished one.</summary>
public sealed class HakenMenuController : CommonBaseClass
{
    private const float RefreshSeconds = 0.5f;

    private readonly HakenElementController[] HakenElement;
    private readonly HakenResultLayerController HakenResult;
    private Routine? refresh;
    private int selectedNo;

    public HakenMenuController(UIBaseClass screen, Action onClose)
        : base(screen)
    {
        HakenElement = [.. Enumerable.Range(0, CO.HAKEN_WAKU_MAX)
            .Select(no => new HakenElementController(() => PushHakenElement(no)).Named($"Slot {no}").Grow())];
        Add(new Page("icons/dispatch", "ui.dispatch.title", onClose) { new Panel { HakenElement } });
        Add(HakenResult = new HakenResultLayerController(screen, this));
        CanvasGroupEnable(true);
    }

    /// <summary>
    /// Looked up on each use, so it follows selectedNo and the save's current list.
    /// </summary>
    private HakenInfoData Selected => Save.HakenInfoList[selectedNo];

    public static bool CheckFinishHaken() => Save.HakenInfoList.Exists(slot => slot.HakenSt == DispatchState.Finished);

    public void InitSetup()
    {
        HakenResult.CanvasGroupEnable(false);
        foreach (var (no, row) in HakenElement.Index())
        {
            row.InitSetup(Save.HakenInfoList[no]);
        }

        // Stops the routine of an earlier opening, so that two refreshes do not run side by side.
        StopUpdate();
        refresh = Screen.Repeat(RefreshSeconds, UpdateHakenTime);
    }

    public void PushHakenElement(int frameNo)
    {
        selectedNo = frameNo;
        if (Selected.HakenSt == DispatchState.Finished) OpenHakenResultLayer(frameNo);
    }

    /// <summary>Sends a hero out from the slot tapped last and draws the outcome; without a hero it refuses.</summary>
    public bool CallbackHakenSelectLayer(int soldier, int dungeon, int stage)
    {
        if (soldier < 0) return false;

        var slot = Selected;
        (slot.SoldierNo, slot.DungeonNo, slot.StageNo, slot.StartTime) = (soldier, dungeon, stage, CO.GetNowTimeStr());
        (slot.NeedTimeAtStart, slot.HakenSt) = (CO.GetHakenTime(dungeon, stage), DispatchState.Running);
        slot.SucPer = CO.GetHakenSucPer(dungeon, stage, CO.GetSoldierInfoForSaveData(soldier).crLv);
        // A chance above 1 succeeds without a roll. Otherwise the roll must fall below the chance:
        // at 0.25, a roll of 0.2 succeeds and one of 0.25 fails. The outcome is settled at
        // departure, and the result layer only reads it.
        slot.HakenResult = slot.SucPer > 1 || Dice.Value < slot.SucPer ? DispatchOutcome.Success : DispatchOutcome.Failure;
        slot.ResultData = CO.GetStageResult(dungeon, stage, StageResultKind.Dispatch);
        slot.UpdateNokoriSec();
        HakenElement[selectedNo].InitSetup(slot);
        return true;
    }

    public void OpenHakenResultLayer(int frameNo) => HakenResult.InitSetup(Save.HakenInfoList[frameNo]);

    public void CallbackHakenResultLayer()
    {
        Selected.ClearHakenInfo();
        HakenElement[selectedNo].DispEmpData();
    }

    public void UpdateHakenTime() => Array.ForEach(HakenElement, row => row.UpdateHakenTime());

    public void StopUpdate() => refresh?.Stop();
}

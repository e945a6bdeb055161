/*
 * Tracks one dispatch from its start to its end. The remaining time is derived from StartTime and
 * the seconds needed, so it is only as fresh as the last UpdateNokoriSec, which also moves a
 * running slot to Finished.
 */
namespace Quelmar.Rules.Save.Records;

/// <summary>One dispatch slot; its outcome and reward are drawn when the hero sets out.</summary>
public sealed class HakenInfoData
{
    public int DungeonNo = -1;
    public int StageNo = -1;
    public int SoldierNo = -1;
    public int NeedTimeAtStart;
    public float SucPer;
    public DispatchOutcome HakenResult;
    public StageResultInfoData? ResultData;
    public int NokoriSec = 86400; // seconds left, -1 when not running
    public string StartTime = "";
    public DispatchState HakenSt;
    public int AdMovieKbn;

    public bool IsRunning => DungeonNo != -1 && HakenSt == DispatchState.Running;

    public void ClearHakenInfo()
    {
        DungeonNo = StageNo = SoldierNo = -1;
        NeedTimeAtStart = 0;
        SucPer = 0;
        HakenResult = DispatchOutcome.Failure;
        ResultData = null;
        StartTime = "";
        HakenSt = DispatchState.Free;
        AdMovieKbn = 0;
    }

    /// <summary>
    /// With 3600 seconds needed and 3500 passed, 100 remain. At 0 or below the slot finishes, and
    /// the next call then sets -1.
    /// </summary>
    public void UpdateNokoriSec()
    {
        if (!IsRunning)
        {
            NokoriSec = -1;
            return;
        }

        NokoriSec = NeedTimeAtStart - CO.GetPassSecTime(StartTime);
        if (NokoriSec <= 0) HakenSt = DispatchState.Finished;
    }

    public int GetHakenNokoriSec() => NokoriSec;
}

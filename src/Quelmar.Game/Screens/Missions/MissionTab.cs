using Quelmar.Game.Screens.Hub;

namespace Quelmar.Game.Screens.Missions;

/// <summary>
/// A list of missions that pay gems. Its rows are up to a second old, so whatever is paid is judged by the record, never by them.
/// </summary>
public abstract class MissionTab(MissionUIController screen) : CommonBaseClass(screen)
{
    protected const int REWARD_CRYSTAL = 10;

    private const float RefreshSeconds = 1;

    private Routine? refresh;

    protected abstract IReadOnlyList<MissionElementController> Rows { get; }

    public void InitSetup()
    {
        UpdateMissionStatus();
        refresh ??= Screen.Repeat(RefreshSeconds, RefreshIfShown);
    }

    public void StopUpdate()
    {
        refresh?.Stop();
        refresh = null;
    }

    public void UpdateMissionStatus()
    {
        for (var order = 0; order < Rows.Count; order++)
        {
            UpdateTargetMission(order);
        }
    }

    public bool CheckEnableGetReward() => Enumerable.Range(0, Rows.Count).Any(IsClaimable);

    public void PushRewardGetBtn(int order)
    {
        if (GetRewardTargetOrderMission(order) > 0)
        {
            SFX.PlayMissionResult();
            Save.Save();
        }

        UpdateMissionStatus();
        screen.UpdateAlertBtn();
    }

    /// <summary>Claims every reward that is due, however many levels of one mission that is.</summary>
    public void AllGetProc()
    {
        for (var order = 0; order < Rows.Count; order++)
        {
            while (IsClaimable(order))
            {
                GetRewardTargetOrderMission(order);
            }
        }

        Save.Save();
        UpdateMissionStatus();
    }

    protected static string IconOf(NM_MENU counter) => $"missions/{(int)counter}";

    protected abstract MissionProgress ProgressOf(int order);

    protected abstract void UpdateTargetMission(int order);

    protected abstract void MarkClaimed(int order);

    protected virtual int RewardOf(int order) => REWARD_CRYSTAL;

    private bool IsClaimable(int order) => ProgressOf(order).State == MissionState.Claimable;

    /// <summary>Pays one reward if it is due, without saving, and tells how many gems that was.</summary>
    private int GetRewardTargetOrderMission(int order)
    {
        if (!IsClaimable(order)) return 0;

        MarkClaimed(order);
        GM.UpdateMtGem(RewardOf(order), saveFlg: false);
        Rows[order].Celebrate();
        return RewardOf(order);
    }

    private void RefreshIfShown()
    {
        if (!Screen.IsOpen || !Visible) return;

        UpdateMissionStatus();
        screen.UpdateAlertBtn();
    }
}

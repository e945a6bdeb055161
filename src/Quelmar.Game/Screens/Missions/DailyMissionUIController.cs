/*
 * Supplies MissionTab with the daily missions: their rows, their progress from the record, and the
 * mark for a claimed one. The base class decides when to refresh and pay. A row's order is at once
 * its place in Missions, its DM_MENU value and its index in the record's daily arrays, so these
 * must stay in step.
 */
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Missions;

/// <summary>The six missions of the day, and the bonus for finishing them all.</summary>
public sealed class DailyMissionUIController : MissionTab
{
    private const int REWARD_CRYSTAL_FORALLCLEAR = 50;
    /// <summary>
    /// Serves both as the index of the bonus and as the number of missions before it, so the bonus
    /// has to come last.
    /// </summary>
    private const int BonusRow = (int)DM_MENU.ALL_GET;
    private const int SecondsPerMinute = 60;

    private static readonly (string Icon, string TitleKey)[] Missions =
    [
        (IconOf(NM_MENU.KILL_ENEMY), "msg.DailyMissionUIController.129"),
        (IconOf(NM_MENU.SHUTUGEKI), "msg.DailyMissionUIController.133"),
        (IconOf(NM_MENU.TAP_CNT), "msg.DailyMissionUIController.139"),
        (IconOf(NM_MENU.RYORI), "msg.DailyMissionUIController.144"),
        ("icons/clock", "msg.DailyMissionUIController.145"),
        (IconOf(NM_MENU.AD_WATCH), "msg.DailyMissionUIController.149"),
        ("icons/gift", "code.dailymissionuicontroller_159"),
    ];

    public DailyMissionUIController(MissionUIController screen)
        : base(screen)
    {
        // Rows must be filled before the layout below, which reads it.
        Rows = [.. Missions.Select((mission, order) => new MissionElementController(
            $"Daily {order}", mission.Icon, iconSize: order == BonusRow ? 270 : 220, () => PushRewardGetBtn(order)))];
        Add(new Well(Theme.Gap)
        {
            new Grid(2, Theme.Gap) { Rows.Take(BonusRow).Select(row => row.Height(284)) },
            Rows[BonusRow].Grow().Background(new RoundedSkin(Theme.Gold.Pale(0.6f), 28, Theme.Gold.Shade, Theme.Line)),
        });
    }

    protected override IReadOnlyList<MissionElementController> Rows { get; }

    protected override MissionProgress ProgressOf(int order)
    {
        // Play time is cut to whole seconds and then to whole minutes: 119 seconds count as 1. The
        // bonus counts the missions that are no longer running, so one that is finished but
        // unclaimed already helps. It asks only for rows below its own, which is why the recursion
        // ends.
        var count = (DM_MENU)order switch
        {
            DM_MENU.PLAY_SEC => (int)Save.TodayPlayTime / SecondsPerMinute,
            DM_MENU.ALL_GET => Enumerable.Range(0, BonusRow).Count(row => ProgressOf(row).State != MissionState.Running),
            _ => Save.DailyMissionValue[order],
        };
        return new MissionProgress(count, Save.DailyMissionNeed[order], Done: Save.DailyMissionStatu[order] != 0);
    }

    protected override void UpdateTargetMission(int order)
    {
        // One snapshot serves both the target in the title and the gauge, so they agree.
        var progress = ProgressOf(order);
        Rows[order].InitSetup(L10n.Get(Missions[order].TitleKey, progress.Target), progress, RewardOf(order));
    }

    protected override void MarkClaimed(int order) => Save.DailyMissionStatu[order] = 1;

    protected override int RewardOf(int order) => order == BonusRow ? REWARD_CRYSTAL_FORALLCLEAR : REWARD_CRYSTAL;
}

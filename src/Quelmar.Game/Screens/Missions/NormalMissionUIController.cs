/*
 * Supplies MissionTab with the missions of the master data, one row for each. A claim raises the
 * level last paid in the record, and ProgressOf derives the next target from that level, so one
 * counter leads through the levels in turn.
 */
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Missions;

/// <summary>The standing missions, each of which pays again at every level.</summary>
public sealed class NormalMissionUIController : MissionTab
{
    private const int REWARD_MAX_LV = MstNormalMission.MaxLevel;

    public NormalMissionUIController(MissionUIController screen)
        : base(screen)
    {
        Rows = [.. Enumerable.Range(0, CO.MDR.GetNormalMissionCnt()).Select(order => new MissionElementController(
            $"Standing {order}", IconOf(MissionAt(order).no), iconSize: 180, () => PushRewardGetBtn(order)))];
        Add(new Well { new Grid(2, Theme.Gap) { Rows.Select(row => row.Height(230)) } });
    }

    protected override IReadOnlyList<MissionElementController> Rows { get; }

    /// <summary>Where every counter stops; a target beyond it ends its mission.</summary>
    public static int GetMaxValueForMisson() => CO.SNUM_MAX;

    protected override MissionProgress ProgressOf(int order)
    {
        var mission = MissionAt(order);
        // The order is only the place in the list; the record's arrays are indexed by the
        // mission's own number, and the two may differ.
        var last = Save.NormalMissionLastGetLv[(int)mission.no];
        var target = CO.MDR.GetNormalMissionTarget(mission.leveltype, last);

        // Ends a mission at the top level, or earlier when the next target is more than a counter
        // can hold.
        var done = last >= REWARD_MAX_LV || target > GetMaxValueForMisson();
        return new MissionProgress(Save.NormalMissionCrValue[(int)mission.no], target, done);
    }

    protected override void UpdateTargetMission(int order) =>
        Rows[order].InitSetup(MissionAt(order).LocalizedName(), ProgressOf(order), RewardOf(order));

    /// <summary>
    /// The counter is not reset. If the targets were 100, 200 and 300, a count of 250 would pay
    /// twice in AllGetProc and then stop.
    /// </summary>
    protected override void MarkClaimed(int order) => Save.NormalMissionLastGetLv[(int)MissionAt(order).no]++;

    private static MstNormalMissionEntity MissionAt(int order) => CO.MDR.GetNormalMissionEntityForOrder(order);
}

/*
 * Checks when missions can be claimed, what they pay and when the home shows its badge. The tests
 * write progress straight into the save before the village starts, claim through the mission
 * screen and read the gems afterwards. Daily missions include a bonus for finishing the others,
 * standing ones go up level by level, and play time feeds the daily progress while the game runs.
 */
namespace Quelmar.Game.Tests.Screens.Missions;

public sealed class MissionTests
{
    [Fact]
    public void The_last_daily_mission_completes_the_bonus_and_each_pays_once()
    {
        using var game = TestGame.InVillage(save =>
        {
            // 890 seconds are 14 full minutes, shown as 14/15, so the mission completes by itself
            // ten seconds later.
            save.DailyMissionValue = [.. save.DailyMissionNeed];
            (save.TodayPlayTime, save.MtGem) = (890, 0);
        });
        game.Tap("ui.home.missions").Tap("Daily 0");
        // Just one mission has been claimed, yet the bonus stands at 5 of 6: it counts missions
        // completed, not rewards taken.
        Assert.True(game.Shows("14/15") && game.Shows("5/6"));
        Assert.False(game.CanTap("Daily 0") || game.CanTap("Daily 4") || game.CanTap("Daily 6"));

        game.Until(() => game.CanTap("Daily 6")).Tap("ui.missions.claim-all");
        Assert.False(game.CanTap("ui.missions.claim-all"));

        // Six missions at 10 gems and the bonus of 50 make 110, so Daily 0 was not paid again by
        // the claim for all.
        Assert.Equal((6 * 10) + 50, game.KillAndRestart().Save.MtGem);
    }

    [Theory]
    [InlineData("Daily 0")]
    [InlineData("ui.missions.claim-all")]
    public void A_row_left_over_from_yesterday_pays_nothing(string button)
    {
        using var game = TestGame.InVillage(save => (save.DailyMissionValue[0], save.MtGem) = (50, 0));
        game.Tap("ui.home.missions");
        // The screen is opened before the day changes, so its row still comes from the old day
        // when the button is pressed.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.GM.DayCheck();

        game.Tap(button);

        Assert.Equal((0, 0), (game.Save.MtGem, game.Save.DailyMissionStatu[0]));
        Assert.False(game.CanTap(button));
    }

    /// <summary>
    /// Targets are counted from 0, so progress at index 2 with nothing claimed reaches three
    /// levels: the row pays one, the button for all pays three. From 99 on just one more is paid,
    /// because claiming ends at 100.
    /// </summary>
    [Theory]
    [InlineData(0, "Standing 0", 1)]
    [InlineData(0, "ui.missions.claim-all", 3)]
    [InlineData(99, "ui.missions.claim-all", 100)]
    public void A_standing_mission_pays_for_one_level_or_for_all_that_are_reached(int claimed, string button, int expected)
    {
        var mission = 0;
        using var game = TestGame.InVillage(save =>
        {
            // The mission number is carried out of the setup for the later assertions. The play
            // day count is cleared so that it cannot add gems of its own.
            var first = CO.MDR.GetNormalMissionEntityForOrder(0);
            (mission, save.MtGem, save.NormalMissionCrValue[(int)NM_MENU.PLAY_DAY]) = ((int)first.no, 0, 0);
            save.NormalMissionLastGetLv[mission] = claimed;
            save.NormalMissionCrValue[mission] = CO.MDR.GetNormalMissionTarget(first.leveltype, claimed + 2);
        });

        game.Tap("ui.home.missions").Tap("ui.missions.standing").Tap(button).KillAndRestart();

        Assert.Equal((expected, 10 * (expected - claimed)), (game.Save.NormalMissionLastGetLv[mission], game.Save.MtGem));
    }

    [Fact]
    public void The_badge_follows_the_rewards_from_the_fourth_second_on()
    {
        using var game = TestGame.InVillage(save =>
            (save.DailyMissionValue[0], save.NormalMissionCrValue[(int)NM_MENU.PLAY_DAY]) = (50, 0));
        var badge = game.UICon.IdleUICon.MissionBtn.Badge;

        game.Seconds(3);
        Assert.False(badge.Visible);
        // Still hidden after 3 seconds, the badge must appear by 4.5, and must go again soon after
        // the claim.
        game.Until(() => badge.Visible, maxSeconds: 1.5f);
        game.Tap("ui.home.missions").Tap("Daily 0").Until(() => !badge.Visible, maxSeconds: 1.5f);
    }

    /// <summary>
    /// A frame of 0.4 seconds counts as 0.4 even at fourfold speed. A paused game counts nothing,
    /// and a frame of 0.6 is dropped entirely as a stall.
    /// </summary>
    [Theory]
    [InlineData(4, 0.4f, 0.4f)]
    [InlineData(0, 0.4f, 0)]
    [InlineData(1, 0.6f, 0)]
    public void Play_time_is_real_time_without_pauses_and_stalls(float scale, float frame, float counted)
    {
        using var game = TestGame.InVillage();
        (game.World.Time.Scale, game.Save.TodayPlayTime) = (scale, 0);

        game.Game.RunFrame(frame);

        Assert.Equal(counted, game.Save.TodayPlayTime);
    }
}

/*
 * Checks what time away from the game brings: the away reward, the change of day and the saving on
 * the way out. The tests move the game's clock instead of waiting, and restart the game where the
 * stored record matters, not the one in memory.
 */
namespace Quelmar.Game.Tests.Flow.Manager;

public class DayTests
{
    [Theory]
    [InlineData(300, false)]
    [InlineData(301, true)]
    public void The_away_reward_needs_more_than_five_minutes(int seconds, bool offered)
    {
        using var game = TestGame.InVillage().GoAway(TimeSpan.FromSeconds(seconds));

        Assert.Equal(offered, game.Save.LastBackgroundHoshuGet);
    }

    [Fact]
    public void Losing_focus_on_the_title_does_not_cost_the_away_reward()
    {
        using var game = TestGame.InVillage();
        game.Game.SetPaused(true);
        game.Clock.Advance(TimeSpan.FromHours(2));

        // The two hours began in the village. Were the five seconds on the title to restart the
        // count, the absence would fall below the five minutes and bring no reward.
        game.KillAndRestart().GoAway(TimeSpan.FromSeconds(5)).Tap("Start");

        Assert.True(game.Save.LastBackgroundHoshuGet);
    }

    [Fact]
    public void A_new_day_is_counted_and_resets_sales_and_missions_once()
    {
        using var game = TestGame.InVillage(save => (save.TodayUriageList[0], save.DailyMissionValue[0]) = (500, 7));

        game.GoAway(TimeSpan.FromDays(1));
        Assert.Equal((0, 0), (game.Save.TodayUriageList[0], game.Save.DailyMissionValue[0]));
        Assert.Equal([50, 2, 15, 10, 15, 3, 6], game.Save.DailyMissionNeed);

        game.Save.DailyMissionValue[0] = 3;
        // A minute later it is still the same day, so the 3 must survive and the count of days
        // must stay at 2.
        game.GoAway(TimeSpan.FromMinutes(1));
        Assert.Equal((2, 3), (game.Save.NormalMissionCrValue[(int)NM_MENU.PLAY_DAY], game.Save.DailyMissionValue[0]));
    }

    [Fact]
    public void Moving_to_the_background_saves_what_was_only_set()
    {
        using var game = TestGame.InVillage().Tap("ShopOpen");

        game.Game.SetFocus(false);

        Assert.Equal(ShopState.Open, game.KillAndRestart().Save.ShopOpen);
    }

    [Fact]
    public void An_away_reward_that_opens_behind_a_change_of_language_is_not_lost_with_the_scene()
    {
        using var game = TestGame.InVillage();
        var gold = game.Save.MtGold;

        game.GM.ChangeLang(Localization.Korean);
        // The reward falls into the reload that the new language starts. Four seconds let the
        // reload pass, and the restart shows that the gold was stored.
        game.GoAway(TimeSpan.FromHours(1)).Seconds(4).KillAndRestart();

        Assert.True(game.Save.MtGold > gold);
    }
}

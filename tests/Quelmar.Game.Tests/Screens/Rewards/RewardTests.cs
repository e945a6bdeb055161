/*
 * Checks rewards that wait in a popup: gold earned while away, materials on show and the notice
 * before an ad. GoAway stands for leaving and coming back, and a restart after the payment shows
 * that it reached the saved file. Balances are compared before and after the popup ends, so both a
 * lost and a doubled payment show up.
 */
namespace Quelmar.Game.Tests.Screens.Rewards;

public sealed class RewardTests
{
    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(1, 1, true)]
    [InlineData(10, 6, true)]
    public void The_away_gold_counts_up_to_six_hours_and_an_ad_triples_it(int hoursAway, int hoursCounted, bool watchAd)
    {
        using var game = TestGame.InVillage();
        var gold = game.Save.MtGold;
        // Time counts up to six hours, so ten hours away give 6 × 3600 = 21600 seconds. The cast
        // drops the fraction before tripling: 10.9 becomes 10 and then 30, not 32.
        var reward = (long)(CO.GetMoneyForStoreLv() / 400f * (hoursCounted * 3600)) * (watchAd ? 3 : 1);

        game.GoAway(TimeSpan.FromHours(hoursAway));
        if (watchAd) Assert.False(game.Tap("Watch ad").CanTap("Watch ad"));
        // Neither the return nor the ad pays yet; only Collect does.
        Assert.Equal(gold, game.Save.MtGold);

        Assert.Equal(gold + reward, game.Tap("Collect").KillAndRestart().Save.MtGold);
    }

    [Fact]
    public void The_away_gold_may_pass_32_bits()
    {
        using var game = TestGame.InVillage(save => save.HoguList[(int)AF_MENU.HOTI_GOLD] = 1_000_000_000);

        game.GoAway(TimeSpan.FromHours(6));

        Assert.True(game.UICon.HotiHoshuUICon.GetCoinForPassSec(1) > int.MaxValue);
    }

    [Fact]
    public void A_reward_on_show_is_paid_once_however_the_popup_ends()
    {
        using var game = TestGame.InVillage(save => save.MtGem = 0);

        // The amounts 1, 10 and 100 each own a digit, so 111 means that all were paid once. A lost
        // first reward would give 110, a doubled one 112.
        game.UICon.DispMaterialGetUI("Replaced", Currency.Gem, 1);
        game.UICon.DispMaterialGetUI("Left, then taken", Currency.Gem, 10);
        game.GoAway(TimeSpan.FromSeconds(5)).Tap("Collect");
        game.UICon.DispMaterialGetUI("Closed with the game", Currency.Gem, 100);
        game.Game.SetPaused(true);

        Assert.Equal(111, game.KillAndRestart().Save.MtGem);
    }

    [Fact]
    public void The_notice_pauses_the_game_for_two_lines_and_the_ad_that_follows()
    {
        // Doubled speed shows at the end that the old scale of 2 comes back, not a default of 1.
        using var game = TestGame.InVillage().Frames(2).Tap("Speed");

        game.UICon.DispPreInterUI();
        Assert.True(game.Tap("ui.common.ok").Shows("ui.ad.coming-up"));
        Assert.Equal(0, game.World.Time.Scale);
        Assert.Equal(0, game.Tap("ui.common.ok").Seconds(5.2f).World.Time.Scale);

        Assert.Equal(2, game.Tap("Close").Frames(2).World.Time.Scale);
    }

    [Fact]
    public void An_ad_after_the_away_gold_was_paid_adds_only_the_rest()
    {
        using var game = TestGame.InVillage(save => save.MtGold = 0).GoAway(TimeSpan.FromHours(2));

        // The second absence pays the single share while the popup is open. The ad then owes two
        // more, for three in all; paying three again would make four.
        game.GoAway(TimeSpan.FromSeconds(5)).Tap("Watch ad").Tap("Collect");

        Assert.Equal(game.UICon.HotiHoshuUICon.GetCoinForPassSec(3), game.Save.MtGold);
    }
}

/*
 * Buys from the gem shop and runs its random gem offer, from the ad to the rest period. InShop
 * opens the shop and hands over the game, which the caller disposes. Time matters in two ways:
 * Seconds lets the game run, while Clock.Advance moves the date that the offer's rest is measured
 * against.
 */
using Quelmar.Game.Screens.Shops;

namespace Quelmar.Game.Tests.Screens.Shops;

public sealed class GemShopTests
{
    [Theory]
    [InlineData(0, Currency.TrialKey)]
    [InlineData(2, Currency.FineIngot)]
    public void A_trade_needs_its_full_price_and_is_kept(int order, Currency goods)
    {
        using var game = InShop();
        var trade = CO.MDR.GetGemShopList(order);
        var before = goods.Held;

        // One gem short is refused; one more makes the exact price, so the balance must end at
        // zero.
        game.Save.MtGem = trade.needDia - 1;
        Assert.True(game.Tap($"Trade {order}").Shows("code.shoplistcontroller_287"));
        game.Save.MtGem++;
        // Restarting straight after the trade shows that the trade itself saves.
        game.Tap("ui.common.ok").Tap($"Trade {order}").KillAndRestart();

        Assert.Equal((0, before + trade.optionalInt2), (game.Save.MtGem, goods.Held));
    }

    [Fact]
    public void Random_gems_are_paid_for_a_whole_ad_and_then_rest()
    {
        using var game = InShop().Tap("ui.shop.gems").Tap("Random gems").Seconds(0.4f);
        var before = game.Save.MtGem;

        // Closing the ad at once earns nothing. The second viewing lasts 5.2 seconds, and only
        // then can the gems be collected.
        game.Tap("ui.shop.watch").Tap("Close").Frames(2);
        Assert.False(game.CanTap("Collect"));
        game.Tap("ui.shop.watch").Seconds(5.2f).Tap("Close").Frames().Tap("Collect");

        // The prize is drawn at random, so any listed amount will do.
        Assert.Contains(RandomDiaDialogController.Prizes, prize => prize.dia == game.Save.MtGem - before);
        Assert.False(game.CanTap("Random gems"));
        game.Clock.Advance(TimeSpan.FromSeconds(ShopListController.RANDOM_DIA_INTERVAL_SEC));
        Assert.True(game.Seconds(0.3f).CanTap("Random gems"));
    }

    [Fact]
    public void A_draw_on_a_boundary_belongs_to_the_smaller_prize()
    {
        using var game = TestGame.AtTitle();
        var (first, second) = (CO.MDR.GetMstRandomDia(0), CO.MDR.GetMstRandomDia(1));

        // The upper bound is inclusive: a draw of exactly first.per wins the first prize, and
        // 0.001 more wins the second.
        Assert.Equal(first.dia, RandomDiaDialogController.GetRandomDiaProc(first.per));
        Assert.Equal(second.dia, RandomDiaDialogController.GetRandomDiaProc(first.per + 0.001f));
    }

    [Fact]
    public void Without_an_ad_the_offer_alerts_and_is_no_longer_listed()
    {
        using var game = InShop().Tap("ui.shop.gems").Tap("Random gems").Seconds(0.4f);
        // The ad is taken away after the dialog has opened, because the shop would otherwise not
        // list the offer at all.
        game.Game.AdMob.ReleaseAdUnit();

        Assert.True(game.Tap("ui.shop.watch").Shows("code.randomdiadialogcontroller_34"));
        game.Tap("ui.common.ok").UICon.ShopUIDisp();
        Assert.False(game.Tap("ui.shop.gems").CanTap("Random gems"));
    }

    private static TestGame InShop()
    {
        var game = TestGame.InVillage().Frames(2);
        game.UICon.ShopUIDisp();
        return game.Frames();
    }
}

/*
 * Covers the two shops that take dungeon currencies: abyss items for crystals and the daily trial
 * offers for trial gems. Purchases run from selection through a question to Confirm, and the tests
 * stop at each step to see that nothing is paid early. InTrialShop starts the trial cases with a
 * known balance.
 */
namespace Quelmar.Game.Tests.Screens.Shops;

public sealed class KeeperShopTests
{
    private const long Plenty = 1_000_000;

    [Fact]
    public void An_invitation_is_bought_once_and_makes_its_hero_summonable()
    {
        using var game = TestGame.InVillage(save => save.JigenCrystal = Plenty);
        game.UICon.DispItemShopUI();

        // Declining must leave the hero locked and the item on sale, or the second tap could not
        // buy it.
        game.Tap("Abyss item 1").Tap("Decline");
        Assert.False(CO.GetSoldierInfoForSaveData(13).SolAble);
        game.Tap("Abyss item 1").Tap("Confirm");
        Assert.False(game.CanTap("Abyss item 1"));

        game.KillAndRestart();
        Assert.True(CO.GetSoldierInfoForSaveData(13).SolAble);
        Assert.Equal(Plenty - CO.MDR.GetMstNarakuItem(JIGEN_ITEM.CHARA_1).need, game.Save.JigenCrystal);
    }

    [Fact]
    public void A_trial_offer_is_sold_once_as_a_fresh_item()
    {
        using var game = InTrialShop();
        var offer = game.Save.MeikyuShopList[4];
        Assert.False(game.CanTap("Buy"));

        game.Tap("Offer 4").Tap("Buy").Tap("Confirm");
        Assert.False(game.CanTap("Offer 4"));

        game.KillAndRestart();
        // The bought item is the one with the highest SNum. It carries no price and its own OnSale
        // state, while the shop's entry turns to Sold, so the two must not be the same object.
        var bought = game.Save.StoreSokoList.MaxBy(item => item.SNum);
        Assert.Equal((offer.ItemNo, 0, OfferState.OnSale), (bought?.ItemNo, bought?.MShopMt, bought?.MShopSt));
        Assert.Equal((Plenty - offer.MShopMt, OfferState.Sold), (game.Save.ShirenGem, game.Save.MeikyuShopList[4].MShopSt));
    }

    [Fact]
    public void A_trial_offer_is_refused_without_the_gems_or_the_room()
    {
        using var game = InTrialShop();
        var offer = game.Save.MeikyuShopList[0];

        // Gems are checked at Buy, but room only after Confirm. One gem short therefore stops at
        // the first step, and the exact price reaches the second.
        game.Save.ShirenGem = offer.MShopMt - 1;
        Assert.True(game.Tap("Offer 0").Tap("Buy").Shows("code.meikyushopuicontroller_153"));
        game.Save.ShirenGem++;
        while (CO.GetSokoEmpCnt() > 0)
        {
            CO.AddItemToSoko(CO.GetRandomSobiFromDungeon(0, 0, CO.ANY_TYPE_SLOT, ItemPick.Random));
        }

        Assert.True(game.Tap("ui.common.ok").Tap("Buy").Tap("Confirm").Shows("code.meikyushopuicontroller_190"));
        // The full warehouse refuses the item before any gems are taken.
        Assert.Equal((offer.MShopMt, OfferState.OnSale), (game.Save.ShirenGem, offer.MShopSt));
    }

    [Fact]
    public void A_new_day_restocks_once_and_cancels_the_open_question()
    {
        using var game = InTrialShop().Tap("Offer 0").Tap("Buy");
        // Copies the list, so that a restock in place cannot change what is compared.
        var yesterday = game.Save.MeikyuShopList.ToList();

        game.Clock.Advance(TimeSpan.FromDays(1));
        // The new date takes effect on the return to the game. The second absence falls on the
        // same day and must leave the offers alone.
        game.GoAway(TimeSpan.FromMinutes(1));
        Assert.False(game.CanTap("Confirm"));
        Assert.False(game.CanTap("Buy"));
        Assert.True(game.CanTap("Offer 0"));
        var today = game.Save.MeikyuShopList.ToList();
        game.GoAway(TimeSpan.FromMinutes(1));

        Assert.Empty(today.Intersect(yesterday));
        Assert.Equal(today, game.Save.MeikyuShopList);
        Assert.Equal((9, Plenty), (today.Count, game.Save.ShirenGem));
    }

    private static TestGame InTrialShop()
    {
        var game = TestGame.InVillage(Records.Middle);
        game.Save.ShirenGem = Plenty;
        game.UICon.DispMeikyuShopUI();
        return game.Frames();
    }
}

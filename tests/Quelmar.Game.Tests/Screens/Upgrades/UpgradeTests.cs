/*
 * Buys upgrades by tapping the buttons of the upgrade screen and checks the levels and the money
 * left in the save. Rich opens the screen with the gold at CO.MATERIAL_MAX and a chosen wall
 * level, Buy taps the single purchase repeatedly, and Price takes the expected cost from the rule
 * tables. The offer of ten depends on how quickly purchases follow each other, so the waits
 * between taps are part of what is tested.
 */
using Quelmar.Game.Screens.Upgrades;

namespace Quelmar.Game.Tests.Screens.Upgrades;

public sealed class UpgradeTests
{
    private const int Wall = (int)GOLD_KYOKA_MENU.WALL;
    private const string BuyOne = "Upgrade 1";
    private const string BuyTen = "Upgrade 1 by ten";

    [Fact]
    public void A_level_can_be_bought_as_soon_as_the_gold_is_there_and_is_kept()
    {
        // The save starts one gold short of the first level; the single gold added below makes the
        // price exact, which is why 0 is left at the end.
        using var game = TestGame.InVillage(save => save.MtGold = Price(0, 1) - 1).Tap("ui.home.upgrades");
        Assert.False(game.CanTap(BuyOne));

        game.GM.UpdateMtGold(1);
        game.Seconds(0.7f).Tap(BuyOne).KillAndRestart();

        Assert.Equal((1, 0), (game.Save.GoldKyokaLvList[Wall], game.Save.MtGold));
    }

    [Fact]
    public void A_bought_seat_is_open_at_once()
    {
        using var game = TestGame.InVillage(save =>
        {
            Records.Late(save);
            save.GoldKyokaLvList[(int)GOLD_KYOKA_MENU.ZASEKI] = 0;
        });
        // A result of -1 means that no seat is free. The house has to fill up first, or a free
        // seat after the purchase would prove nothing.
        game.Until(() => game.GM.VillageMg.GetEmpSeat() == -1, maxSeconds: 120);

        game.Tap("ui.home.upgrades").Tap("Upgrade 3");

        Assert.NotEqual(-1, game.GM.VillageMg.GetEmpSeat());
    }

    [Fact]
    public void Ten_quick_purchases_offer_ten_levels_for_as_long_as_they_are_taken()
    {
        using var game = Rich(level: _ => 0);
        Assert.False(Buy(game, times: 9).CanTap(BuyTen));

        Buy(game, times: 1).Seconds(4).Tap(BuyTen).Seconds(4);
        Assert.True(game.CanTap(BuyTen));
        // Ten single levels and one purchase of ten make 20, and the ten cost the same as when
        // bought singly.
        Assert.Equal((20, CO.MATERIAL_MAX - Price(0, 20)), (game.Save.GoldKyokaLvList[Wall], game.Save.MtGold));

        Assert.False(Buy(game.Seconds(1.5f), times: 1).CanTap(BuyTen));
    }

    [Fact]
    public void Slow_purchases_offer_nothing()
    {
        using var game = Rich(level: _ => 0);

        // Ten purchases in all, but the pause of 30 seconds keeps the first nine from counting
        // towards the offer.
        Assert.False(Buy(Buy(game, times: 9).Seconds(30), times: 1).CanTap(BuyTen));
    }

    [Fact]
    public void The_last_ten_levels_are_sold_singly_and_the_top_ends_the_sale()
    {
        // From 21 below the top, ten purchases leave 11 levels and the offer stands; one more
        // leaves 10 and it goes; the last ten reach the top.
        using var game = Rich(level: max => max - 21);

        Assert.True(Buy(game, times: 10).CanTap(BuyTen));
        Assert.False(Buy(game, times: 1).CanTap(BuyTen));
        Assert.False(Buy(game, times: 10).CanTap(BuyOne));
    }

    [Fact]
    public void A_hero_upgrade_priced_in_crystals_touches_neither_the_gold_nor_its_upgrades()
    {
        using var game = Rich(level: _ => 0);
        game.Save.MtCrystal = CO.GetNeedKyokaMaterial(CO.MDR.GetPlayerKyoka(EXP_KYOKA_MENU.SKILL2).lvtable, 1);
        // Turns the open panel to hero upgrades, so the same button caption now buys SKILL2 for
        // crystals.
        game.UICon.KyokaUICon.KyokaPanelCon.InitSetup(KyokaKind.Hero, Currency.Crystal);

        Assert.False(game.Tap(BuyOne).CanTap(BuyOne));

        var save = game.KillAndRestart().Save;
        Assert.Equal((1, 0), (save.PlayerKyokaLvList[(int)EXP_KYOKA_MENU.SKILL2], save.MtCrystal));
        Assert.Equal((0, CO.MATERIAL_MAX), (save.GoldKyokaLvList[Wall], save.MtGold));
    }

    private static long Price(int from, int to) =>
        CO.GetNeedKyokaMaterialBetween(CO.MDR.GetShopKyoka(GOLD_KYOKA_MENU.WALL).lvtable, from, to);

    private static TestGame Rich(Func<int, int> level) => TestGame.InVillage(save =>
    {
        save.MtGold = CO.MATERIAL_MAX;
        save.GoldKyokaLvList[Wall] = level(CO.MDR.GetShopKyoka(GOLD_KYOKA_MENU.WALL).maxLv);
    }).Tap("ui.home.upgrades");

    private static TestGame Buy(TestGame game, int times) =>
        Enumerable.Range(0, times).Aggregate(game, (_, _) => game.Tap(BuyOne));
}

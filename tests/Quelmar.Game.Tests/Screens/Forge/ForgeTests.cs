/*
 * Checks enhancing, reforging and dismantling at the forge: what they cost, what they change and
 * when they refuse. For enhancing and reforging the first tap on the job opens its dialog and the
 * second confirms, which lets a test slip a delivery in between. Purse reads the four currencies
 * before and after. Where a test restarts the game, it then reads the reloaded save and so proves
 * that the result was stored.
 */
using Quelmar.Game.Tests.Screens.Items;

namespace Quelmar.Game.Tests.Screens.Forge;

public class ForgeTests
{
    private const string Dismantle = "ui.forge.dismantle", Enhance = "ui.forge.enhance", Reforge = "ui.forge.reforge";
    /// <summary>
    /// The same amount goes into all four currencies, so a charge shows as the difference from this
    /// number.
    /// </summary>
    private const long Plenty = 50_000_000;

    [Fact]
    public void Enhancing_charges_the_next_level_and_ends_at_the_cap()
    {
        using var game = Rich();
        // The price is looked up by the level to be reached, not by the current one, so the last
        // step uses the row of the cap.
        var cost = CO.MDR.GetMstSobiKyoka(CO.SOBI_LV_MAX);

        game.AtForge(Gear.Store(Gear.Sword, lv: CO.SOBI_LV_MAX - 1)).Tap(Enhance).Tap(Enhance).Tap("ui.common.ok");

        Assert.False(game.CanTap(Enhance));
        game.KillAndRestart();
        Assert.Equal(CO.SOBI_LV_MAX, game.Save.StoreSokoList[0].sobiLv);
        Assert.Equal((Plenty - cost.mt0, Plenty - cost.mt1, Plenty - cost.gold, Plenty), Purse(game));
    }

    [Theory]
    [InlineData(Enhance, Currency.Ingot, "code.sobikyokadialogcontroller_130")]
    [InlineData(Enhance, Currency.FineIngot, "code.sobikyokadialogcontroller_130")]
    [InlineData(Enhance, Currency.Gold, "code.sobikyokadialogcontroller_130")]
    [InlineData(Reforge, Currency.Gem, "code.uchinaoshidialogcontroller_99")]
    public void Work_that_cannot_be_paid_for_costs_nothing(string job, Currency lacking, string alert)
    {
        using var game = Rich();
        var sword = Gear.Store(Gear.Sword, lv: 25);
        // Takes the whole balance of one currency and leaves the others full, so that only this
        // one can cause the refusal.
        lacking.Change(-Plenty, save: false);
        var before = Purse(game);

        game.AtForge(sword).Tap(job).Tap(job);

        Assert.True(game.Shows(alert));
        Assert.Equal((before, 25, 0), (Purse(game), sword.sobiLv, sword.SobiEffectChangeCnt));
    }

    [Fact]
    public void A_reforge_is_paid_and_kept_together()
    {
        using var game = Rich();
        var ring = Gear.Store(Gear.Ring, rank: CO.SOBI_RANK_MAX, effects: 2);
        // A count as high as 99 is charged at the last row of the price table, as the final check
        // shows.
        ring.SobiEffectChangeCnt = 99;
        // The reforge changes the ring in place, so the old values survive only in this copy.
        var before = CO.CopyItemData(ring);
        Assert.False(game.AtForge(ring).CanTap(Enhance));

        game.Tap(Reforge).Tap(Reforge).KillAndRestart();

        var kept = game.Save.StoreSokoList[0];
        // After the restart the values must be the new ones, while the kinds of effect and the
        // highest rank stay as they were.
        Assert.Equal(ring.SobiEffectValue, kept.SobiEffectValue);
        Assert.NotEqual(before.SobiEffectValue, kept.SobiEffectValue);
        Assert.Equal(before.SobiEffect, kept.SobiEffect);
        Assert.Equal(CO.SOBI_RANK_MAX, kept.sobiRank);
        Assert.Equal(Plenty - CO.MDR.GetMstUchinaoshi(CO.MDR.GetMstUchinaoshiCnt() - 1).gem, game.Save.MtGem);
    }

    [Fact]
    public void A_higher_rank_is_announced_and_starts_the_price_again()
    {
        using var game = Rich();
        var sword = Gear.Store(Gear.Sword, effects: 1);
        // Starts above 0 so that the reset of the count by the higher rank can be seen.
        sword.SobiEffectChangeCnt = 3;
        game.AtForge(sword).Tap(Reforge).Tap(Reforge);
        // How many reforges a higher rank takes is not fixed. The loop stops right after the rise,
        // before another reforge could raise the count again.
        while (sword.sobiRank == 0)
        {
            game.Tap("ui.common.ok").Tap(Reforge);
        }

        // At rank 1 the value lies between two and three steps: with a rankhaba of 5, from 10 to
        // 15.
        var step = CO.MDR.GetMstSobiEffect(sword.SobiEffect[0]).rankhaba;
        Assert.InRange(sword.SobiEffectValue[0], step * 2, step * 3);
        Assert.Equal((1, 0, 1), (sword.sobiRank, sword.SobiEffectChangeCnt, game.Sounds["effects/equipment-rank-up"]));
    }

    [Fact]
    public void Dismantling_everything_spares_what_is_locked_worn_or_edible()
    {
        // The delivery brings item 0, the edible one that must still be there at the end.
        using var game = TestGame.InVillage().Deliver();
        var (chosen, spare) = (Gear.Store(Gear.Sword, lv: 25), Gear.Store(Gear.Ring, rank: 3));
        var (locked, worn) = (Gear.Store(Gear.Bow), Gear.Store(Gear.Axe));
        var heroes = game.Save.SoldierInfoList;
        (heroes[0].sobiSNum[0], heroes[2].sobiSNum[0]) = (chosen.SNum, worn.SNum);
        // Adds up the yields of the two items before they are gone: place 0 is ingots and place 1
        // fine ingots, the order in which the balances are compared below.
        var yield = CO.GetItemBunkaiMt(chosen).Zip(CO.GetItemBunkaiMt(spare), (a, b) => (long)a + b).ToArray();

        game.AtForge(locked).Tap("ui.item.lock").Tap(Dismantle);
        Assert.True(game.Shows("code.blacksmithuicontroller_202"));
        game.Tap("ui.common.ok").TapItem(chosen).Tap(Dismantle);
        // A worn item brings a warning, not a refusal. Chosen by hand it is dismantled and its
        // hero's slot becomes -1, while the axe worn by hero 2 is spared by the option for
        // everything.
        Assert.True(game.Shows("ui.forge.worn"));
        game.Tap("ui.forge.dismantle-all").Tap(Dismantle).KillAndRestart();

        Assert.Equal([0, Gear.Bow, Gear.Axe], game.Save.StoreSokoList.Where(it => !it.IsEmpty).Select(it => it.ItemNo));
        Assert.Equal(yield, (long[])[game.Save.MtIngot, game.Save.MtUperIng]);
        Assert.Equal(-1, game.Save.SoldierInfoList[0].sobiSNum[0]);
    }

    [Theory]
    [InlineData(Dismantle)]
    [InlineData(Enhance)]
    [InlineData(Reforge)]
    public void Nothing_is_done_to_an_item_that_a_delivery_pushed_out(string job)
    {
        using var game = Rich();
        var sword = Gear.Store(Gear.Sword, lv: 5);
        Gear.FillWarehouse();
        var before = Purse(game);

        // The sword leaves the warehouse between opening the dialog and confirming, so the
        // confirmation must notice that it is gone.
        game.AtForge(sword).Tap(job).Deliver().Tap(job);

        Assert.True(game.Shows("ui.item.pushed-out"));
        Assert.False(game.Tap("ui.common.ok").CanTap(job));
        Assert.Equal([sword], game.Save.ItemHokankoList);
        // The first 5 is the sword's unchanged level, the second the number of item 0 now in the
        // warehouse.
        Assert.Equal((before, 5, 5), (Purse(game), sword.sobiLv, CO.GetItemCntForSoko(0, includeWorn: false)));
    }

    private static TestGame Rich() =>
        TestGame.InVillage(save => save.MtIngot = save.MtUperIng = save.MtGold = save.MtGem = Plenty);

    /// <summary>
    /// Ingots, fine ingots, gold, gems: the tuples compared with it must keep this order.
    /// </summary>
    private static (long, long, long, long) Purse(TestGame game) =>
        (game.Save.MtIngot, game.Save.MtUperIng, game.Save.MtGold, game.Save.MtGem);
}

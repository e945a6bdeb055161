/*
 * Plays one hero's career through the screens and checks at the end what the save has kept. The
 * single test calls its helpers in a fixed order, because each taps from the screen and the save
 * that the one before left behind. The bow that WellStocked stores is put on in SummonAndRaise,
 * improved in Improve, and must be the sole item left after MeltDownTheRest. ItemLedger snapshots
 * bracket the forge work and the restart, so a lost item or a wrong price fails close to the step
 * that caused it.
 */
using Quelmar.Game.Tests.Screens.Items;
using Quelmar.Game.Village.Figures;

namespace Quelmar.Game.Tests.Screens.Heroes;

public sealed class HeroJourneyTests
{
    private const string Ok = "ui.common.ok", Close = "Close", Release = "ui.heroes.release";
    private const string Dismantle = "ui.forge.dismantle", Enhance = "ui.forge.enhance", Reforge = "ui.forge.reforge";
    private const int Archer = 1;
    private const long Plenty = 1_000_000;

    /// <summary>
    /// Looked up again on each use, so the assertions after the restart read the reloaded record
    /// instead of an object from before it.
    /// </summary>
    private static SoldierInfoData Hero => CO.GetSoldierInfoForSaveData(Archer);

    [Fact]
    public void A_hero_is_summoned_raised_armed_and_employed_and_a_full_overflow_box_is_melted_down()
    {
        using var game = TestGame.InVillage(WellStocked);
        // WellStocked stores the bow before the assortment, which is why slot 0 is taken to be the
        // bow.
        var bow = game.Save.StoreSokoList[0];

        SummonAndRaise(game, bow);
        TryEveryJob(game);
        Improve(game, bow);
        MeltDownTheRest(game);
        var ledger = new ItemLedger();
        game.KillAndRestart();

        // The ledger was filled before the restart, so an empty list means that the loaded save
        // holds the same equipment, currencies and worn items.
        Assert.Empty(ledger.Audit(throwsAway: false));
        Assert.Equal((2, bow.SNum), (Hero.crLv, Hero.sobiSNum[CO.WEAPON_SLOT]));
        Assert.Equal((Archer, Archer), (game.Save.HenseiSolList[0], game.Save.EnseiSolList[0]));
        Assert.Equal(bow.SNum, Assert.Single(game.Save.StoreSokoList, item => !item.IsEmpty).SNum);
        Assert.Empty(game.Save.ItemHokankoList);
    }

    private static void WellStocked(SaveData save)
    {
        save.SoldierInfoList.ForEach(hero => hero.SolAble = hero.soldierNo == Archer);
        (Hero.releaseFlg, save.ShopOpen) = (false, ShopState.Closed);
        save.MtSoul = save.MtIngot = save.MtGold = save.MtGem = Plenty;
        save.GoldKyokaLvList[(int)GOLD_KYOKA_MENU.ENSEI] = 1;
        Gear.Store(Gear.Bow, effects: 1);
        // The bow already has its slot, so this count fills the remaining slots and the whole
        // overflow box.
        Gear.Assortment(CO.GetSokoEmpCnt() + CO.ITEM_HOKANKO_MAX);
    }

    private static void SummonAndRaise(TestGame game, CommonItemData bow)
    {
        Assert.True(game.Tap("Summon").Tap("Summon 1").Shows("ui.summon.new-hero"));
        game.Tap(Ok).Tap(Close).Tap("ui.home.party").Tap("Party 0").Tap("ui.heroes.replace").Tap($"Hero {Archer}");
        game.Tap("Level up").Tap("Weapon slot").TapItem(bow).Tap("ui.equip.equip").Tap("Assign").Tap(Close);

        // GetMstLvGold is asked for the level reached: going from 1 to 2 costs the entry for 2.
        // The summon's soul comes on top, and nothing else may have been charged.
        Assert.Equal(Plenty - CO.MDR.GetMstSoldierRank(0).needsoul - CO.MDR.GetMstLvGold(2).soul, game.Save.MtSoul);
    }

    private static void TryEveryJob(TestGame game)
    {
        game.Tap("ui.home.restaurant").Tap("Staff tab");
        // Releasing the hero after each job leaves them free for the next one. The expedition
        // comes last and is kept, since the test looks for the hero there and in the party after
        // the restart.
        foreach (var job in (HeroSlotKind[])[HeroSlotKind.Staff, HeroSlotKind.Chef])
        {
            game.Tap($"{job} 0").Tap($"Hero {Archer}").Tap("Assign");
            Assert.Equal(job, CO.GetSoldierStoreWork(Archer));
            game.Tap($"{job} 0").Tap(Release);
        }

        game.Tap("Expedition 0").Tap($"Hero {Archer}").Tap("Destination").Tap("Dungeon 0").Tap("Assign").Tap(Close);
    }

    private static void Improve(TestGame game, CommonItemData bow)
    {
        VisitSmith(game).TapItem(bow);
        foreach (var (job, change) in ((string, string)[])[(Enhance, "enhanced"), (Reforge, "reforged")])
        {
            // A fresh ledger for each job, since an audit books prices against one snapshot and
            // must find exactly one change here.
            var ledger = new ItemLedger();
            game.Tap(job).Tap(job).Tap(Ok).Tap("ui.common.cancel");
            Assert.Equal([change], ledger.Audit(throwsAway: false));
        }

        game.Tap(Close);
    }

    private static void MeltDownTheRest(TestGame game)
    {
        var ledger = new ItemLedger();
        // The worn bow is passed over, so the search comes up empty once the spares are gone.
        while (game.Save.StoreSokoList.Find(item => !item.IsEmpty && item.SNum != Hero.sobiSNum[CO.WEAPON_SLOT]) is { } spare)
        {
            VisitSmith(game).TapItem(spare).Tap(Dismantle);
            // The flag lives in the save and stays set for later rounds, so the option is tapped
            // just while it is off.
            if (!game.Save.SobiAllBunkaiFlg) game.Tap("ui.forge.dismantle-all");
            game.Tap(Dismantle).Tap(Close);
            if (game.Save.ItemHokankoList.Count == 0) break;

            // Melting has freed the warehouse, so the box can be emptied into it and the next
            // round finds new spares.
            game.Tap("ui.home.warehouse").Tap("ui.storage.overflow").Tap("ui.storage.move-all").Tap(Close).Tap(Close);
        }

        // All slots but the bow's, plus a full box, must have been booked as changes.
        Assert.Equal(CO.GetSokoAbleCnt() - 1 + CO.ITEM_HOKANKO_MAX, ledger.Audit(throwsAway: false).Count);
    }

    private static TestGame VisitSmith(TestGame game) => game.Tap(game.GM.NPC[NPCKind.Smith].Node);
}

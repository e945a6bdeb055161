/*
 * Proves which purchases move a given figure by trying them all. A test passes a measuring
 * function to ArtifactsRaising or ItemsRaising; both hand it to Raising, which owns one thing at a
 * time and returns those under which the figure grew. Comparing with a list of one shows that the
 * right purchase works and that no other interferes. The function runs again for every purchase,
 * so it must start from the same state each time.
 */
using Quelmar.Game.Battle;
using Quelmar.Game.Tests.Battle;
using Quelmar.Game.Tests.Village;

namespace Quelmar.Game.Tests.Screens.Shops;

/// <summary>What the artifacts and the abyss items promise, measured where it should show.</summary>
public sealed class BoughtEffectTests : VillageTest
{
    /// <summary>
    /// With a blow of 100, a gain of one percent is still a whole point of damage.
    /// </summary>
    private const int Borrin = 2, Blow = 100;

    [Theory]
    [InlineData(Field.Rowan, AF_MENU.SWORD_UP, JIGEN_ITEM.SWORD_DM)]
    [InlineData(Field.Wren, AF_MENU.BOW_UP, JIGEN_ITEM.BOW_DM)]
    [InlineData(Borrin, AF_MENU.AXE_UP, JIGEN_ITEM.AXE_DM)]
    public void A_weapon_kind_gains_from_its_own_artifact_and_item_only(int hero, AF_MENU artifact, JIGEN_ITEM item)
    {
        using var game = Field.Quiet(hero);

        // The artifact enters the attack value only when the hero's parameters are set up again,
        // so the measure does that first. The item acts on the damage of the hit itself.
        Assert.Equal([artifact], ArtifactsRaising(() =>
        {
            game.Hero().InitSetupParametor();
            return game.Hero().atk;
        }));
        Assert.Equal([item], ItemsRaising(() => Damage(game, boss: false)));
    }

    [Fact]
    public void Each_boon_of_battle_moves_its_own_figure()
    {
        using var game = Field.Quiet();

        // The hero is not set up again here, so the weapon artifacts stay out of the damage and
        // only the one for the kind of enemy shows.
        Assert.Equal([AF_MENU.ATK_UP_FOR_ZAKO], ArtifactsRaising(() => Damage(game, boss: false)));
        Assert.Equal([AF_MENU.ATK_UP_FOR_BOSS], ArtifactsRaising(() => Damage(game, boss: true)));
        // Raising looks for growth only, so a figure that the boon lowers is measured with its
        // sign turned.
        Assert.Equal([AF_MENU.ENEMY_ATK_DOWN], ArtifactsRaising(() => -game.Dummy(5).atk));
        Assert.Equal([AF_MENU.ENEMY_HP_DOWN], ArtifactsRaising(() => -game.Dummy(5).maxHp));
        Assert.Equal([AF_MENU.BATTLE_UP_ING_UP], ArtifactsRaising(() => CO.GetBattleDropPer(BattleDrop.UpperIngot)));
        Assert.Equal([AF_MENU.BATTLE_SHIREN_KEY_UP], ArtifactsRaising(() => CO.GetBattleDropPer(BattleDrop.TrialKey)));
        Assert.Equal(
            [AF_MENU.BATTLE_FOOD_UP], ArtifactsRaising(() => CO.GetStageResult(0, 0, StageResultKind.Battle).mt0.ItemCnt));
        Assert.Equal([JIGEN_ITEM.CATLE_DM], ItemsRaising(() =>
        {
            var wall = game.GM.GateCon;
            // Sets the wall up afresh, so that blows from earlier rounds do not add up.
            wall.InitSetup();
            wall.GateDamage(-Blow, atY: 0);
            return wall.gateHp;
        }));
        Assert.Equal([JIGEN_ITEM.GET_SOUL], ItemsRaising(() =>
        {
            // A new manager starts without souls; a shared one would grow each round and make
            // every item look useful.
            var battle = new BattleManager(game.GM);
            battle.UpdateBattleGetSoul(100);
            return battle.GetResultSoul();
        }));
    }

    [Fact]
    public void Each_boon_of_the_village_moves_its_own_figure()
    {
        using var game = TestGame.InVillage(SmallRestaurant);
        var customer = Seat(game);

        Assert.Equal([AF_MENU.PRICE_UP], ArtifactsRaising(Sale));
        Assert.Equal([JIGEN_ITEM.GET_MONEY], ItemsRaising(Sale));
        Assert.Equal([AF_MENU.SOBI_RANK_UP], ArtifactsRaising(() => CO.GetSobiRankUpPer(0)));
        Assert.Equal([AF_MENU.LV_UP], ArtifactsRaising(() => CO.GetSoldierInfoForSaveData(0).GetMaxLv()));
        Assert.Equal([JIGEN_ITEM.SOUL_ADD], ItemsRaising(() => CO.GetSoulMax()));
        Assert.Equal([JIGEN_ITEM.UP_STAGE], ItemsRaising(() => CO.GetStageAddCnt()));
        // The away gold needs a time of absence to count, or it would be zero with and without the
        // artifact.
        game.GoAway(TimeSpan.FromHours(1));
        Assert.Equal([AF_MENU.HOTI_GOLD], ArtifactsRaising(() => game.UICon.HotiHoshuUICon.GetCoinForPassSec(1)));

        // Clears the total first, so that the result is this one sale.
        double Sale()
        {
            game.Save.AllUriage = 0;
            game.GM.VillageMg.OutShop(customer);
            return game.Save.AllUriage;
        }
    }

    [Fact]
    public void The_bell_calls_customers_as_soon_as_it_is_drawn()
    {
        using var game = TestGame.InVillage(save => save.MtGem = CO.MATERIAL_MAX).Tap("ui.home.artifacts");
        var before = game.GM.VillageMg.checkSpownPer;

        // The draw is random, so it goes on until the bell turns up. The chance is then compared
        // without leaving the screen.
        while (game.Save.HoguList[(int)AF_MENU.KYAKU_UP] == 0)
        {
            game.Tap("ui.artifacts.draw-ten").Tap("ui.common.ok");
        }

        Assert.True(game.GM.VillageMg.checkSpownPer > before);
    }

    /// <summary>
    /// Hits a fresh dummy each time, so the loss comes from this blow alone.
    /// </summary>
    private static int Damage(TestGame game, bool boss)
    {
        var monster = game.Dummy(5, boss: boss);
        game.Hit(monster, Blow);
        return monster.Lost();
    }

    private static List<AF_MENU> ArtifactsRaising(Func<double> measure) =>
        Raising<AF_MENU>(SaveData.Instance.HoguList, no => CO.MDR.GetMstHogu(no).maxLv, measure);

    private static List<JIGEN_ITEM> ItemsRaising(Func<double> measure) =>
        Raising<JIGEN_ITEM>(SaveData.Instance.NarakuItemList, no => CO.MDR.GetMstNarakuItem(no).maxcnt, measure);

    /// <summary>Owns each thing in turn, alone and in full, and lists those under which the measure rises.</summary>
    private static List<T> Raising<T>(List<int> owned, Func<T, int> most, Func<double> measure)
        where T : struct, Enum
    {
        var without = measure();
        var raising = new List<T>();
        // The position in the enum serves as the index into the owned list, which fits only while
        // the values run from zero without gaps.
        foreach (var (no, thing) in Enum.GetValues<T>().Index())
        {
            owned[no] = most(thing);
            if (measure() > without) raising.Add(thing);
            // Goes back to zero, not to an earlier amount, so the list must start out empty for
            // the baseline to hold.
            owned[no] = 0;
        }

        return raising;
    }
}

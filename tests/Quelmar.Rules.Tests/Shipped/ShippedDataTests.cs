/*
 * Loads the shipped assets and checks the figures that game rules rely on: unbroken keys, chances
 * that add up to one, prices and targets for each level, and reductions that stay below the whole.
 * Some tests only read the tables; others first call MaxOutEverything, which raises the shared
 * Record to its highest levels, and then ask the rules in CO for the resulting values. AssertKeys
 * and CountOf tie the tables to the enums whose codes number their rows.
 */
namespace Quelmar.Rules.Tests.Shipped;

/// <summary>Holds the shipped master tables to what the code needs of them without checking.</summary>
public sealed partial class ShippedDataTests() : RulesTest(ShippedAssets)
{
    /// <summary>
    /// The level at which the last skill slot is reached: the number of skills times the levels
    /// between two of them.
    /// </summary>
    private const int TopHeroLv = CO.SOLDIER_SKILL_MAX * CO.SOLDIER_SKILL_ABLE_LV_INTERVAL;

    private static MstOther Data => CO.MDR.others;

    [Fact]
    public void Keys_run_without_gaps()
    {
        // A literal or enum count pins the table's size as well as its numbering, so a new enum
        // member needs a new row. Tables without a count may grow freely but must still start at
        // 0.
        AssertKeys(Data.Dungeon, count: 15);
        AssertKeys(Data.Soldier, count: 15);
        AssertKeys(Data.SoldierRank, count: 7);
        AssertKeys(Data.SobiKyoka, count: CO.SOBI_LV_MAX + 1);
        AssertKeys(Data.Hogu, CountOf<AF_MENU>());
        AssertKeys(Data.ShopKyoka, CountOf<GOLD_KYOKA_MENU>());
        AssertKeys(Data.NarakuItem, CountOf<JIGEN_ITEM>());
        AssertKeys(Data.Tokusei, CountOf<SKILL>());
        AssertKeys(Data.ActiveSkill, CountOf<AC_SKILL>());
        AssertKeys(Data.SobiEffect, CountOf<SOBIEFFECT>());
        AssertKeys(CO.MDR.normalMissionObj.Sheet1, CountOf<NM_MENU>());
        AssertKeys(Data.Food, Record.TodayUriageList.Count);
        // Store levels are numbered from 1, so the highest level equals the row count.
        AssertKeys(Data.StoreLv, first: 1);
        AssertKeys(Data.Item);
        AssertKeys(Data.MstEnemy);
        AssertKeys(Data.LvGold);
        AssertKeys(Data.Tessik);
        AssertKeys(Data.Uchinaoshi);
        AssertKeys(Data.ShopList);
        AssertKeys(Data.GemShopList);
        AssertKeys(Data.RandomDia);
        AssertKeys(Data.StoryList);
        AssertKeys(Data.FunctionRelease);
        AssertKeys(Data.Help);
        // Compares in table order, not sorted: the steps must stand in the order of the enum's
        // values, one row for each.
        Assert.Equal(Enum.GetValues<TutorialTask>(), Data.Tutorial.Select(step => step.no));
    }

    [Fact]
    public void Every_hero_can_be_summoned_and_reach_its_last_trait()
    {
        // Heroes 0 to 11 must cover ranks 0 to 5 between them, with repeats allowed. From 12 on,
        // rank 6 is the only one accepted.
        Assert.Equal([0, 1, 2, 3, 4, 5], Data.Soldier.Where(hero => hero.no < 12).Select(hero => hero.rank).Distinct().Order());
        Assert.All(Data.Soldier.Where(hero => hero.no >= 12), hero => Assert.Equal(6, hero.rank));
        Assert.Equal(1, Data.SoldierRank.Sum(rank => rank.per), tolerance: 1e-4);
        Assert.Equal(1, Data.RandomDia.Sum(prize => prize.per), tolerance: 1e-4);
        Assert.Equal(AC_SKILL.CHANGE, CO.MDR.GetMstSoldier(4).acskill);

        MaxOutEverything();
        // LvGold is numbered from 0, so Count - 1 is the last level that has a row. A hero's top
        // level must not pass it, yet must reach the last trait.
        Assert.InRange(Record.SoldierInfoList[0].crLv, TopHeroLv, Data.LvGold.Count - 1);
        Assert.All(Data.LvGold, level => Assert.InRange(level.soul, 0, CO.SNUM_MAX));
    }

    [Fact]
    public void Store_levels_rise_from_nothing_and_open_every_dungeon()
    {
        Assert.Equal((0, 0), (CO.MDR.GetMstStoreLv(1).uriage, CO.MDR.GetMstStoreLv(1).maxshokanlv));
        // Zipping the table with itself shifted by one pairs each level with the next; equal sales
        // figures fail as well.
        Assert.All(Data.StoreLv.Zip(Data.StoreLv.Skip(1)), pair => Assert.True(pair.First.uriage < pair.Second.uriage));
        Assert.All(Data.Dungeon, dungeon => Assert.InRange(dungeon.releaseLv, 0, Data.StoreLv.Count));

        // A spin of the roulette with nothing left to win pays thirty times the base money, and there are ten to a draw.
        Assert.All(Data.StoreLv, level => Assert.InRange(level.baseMoney * 300L, 1, int.MaxValue));
    }

    [Fact]
    public void Every_dish_can_be_cooked_and_the_first_from_the_first_dungeon()
    {
        var dungeons = Data.Dungeon.Where(dungeon => DungeonKind.IsNormal(dungeon.no)).ToList();
        // Only normal dungeons count as sources, so an ingredient found solely in another kind of
        // dungeon fails.
        var obtainable = dungeons.SelectMany(dungeon => new[] { dungeon.mt0, dungeon.mt1 }).ToHashSet();

        Assert.All(Data.Food, dish =>
        {
            Assert.Distinct(dish.Ingredients.Select(need => need.ItemNo));
            Assert.All(dish.Ingredients, need => Assert.Contains(need.ItemNo, obtainable));
        });
        Assert.All(CO.MDR.GetMstFood(0).Ingredients, need =>
            Assert.Contains(need.ItemNo, new[] { dungeons[0].mt0, dungeons[0].mt1 }));
    }

    [Theory]
    [InlineData(GOLD_KYOKA_MENU.HENSEI, 4)]
    [InlineData(GOLD_KYOKA_MENU.MENU, 4)]
    [InlineData(GOLD_KYOKA_MENU.ZASEKI, 4)]
    [InlineData(GOLD_KYOKA_MENU.STAFF, 4)]
    [InlineData(GOLD_KYOKA_MENU.CHEF, 4)]
    [InlineData(GOLD_KYOKA_MENU.ENSEI, 5)]
    [InlineData(GOLD_KYOKA_MENU.SOKO, 50)]
    public void An_upgrade_ends_at_its_last_slot(GOLD_KYOKA_MENU upgrade, float slots)
    {
        // The levels have to be raised first, since the expected figure is the one at each
        // upgrade's maxLv.
        MaxOutEverything();

        Assert.Equal(slots, CO.GetShopKyokaValue(upgrade));
    }

    [Fact]
    public void No_reduction_reaches_the_whole()
    {
        MaxOutEverything();
        // Sorted from strongest to weakest, so that taking a full team's number of heroes gives
        // the worst case for the sum.
        var slowest = Data.Soldier.Select(hero => CO.GetSolSkillPer(hero.no, SKILL.ALL_SLOW)).OrderDescending();
        var work = Data.Soldier.Select(hero => CO.GetRestParam(hero.no)).ToList();

        Assert.True(CO.GetAFKyokaValue(AF_MENU.ENEMY_HP_DOWN) < 1);
        Assert.True(CO.GetAFKyokaValue(AF_MENU.ENEMY_ATK_DOWN) < 1);
        Assert.True(CO.GetJigenEffect(JIGEN_ITEM.CATLE_DM) < 1);
        Assert.True(slowest.Take(CO.MAX_HENSEI_SOL_CNT).Sum() < 1);
        Assert.True(work.Max(hero => hero.orderSp) < 6);
        // The fastest cook's reduction must stay below even the shortest cooking time, which
        // leaves time over for each pairing of hero and dish.
        Assert.True(work.Max(hero => hero.cookSp) < Data.Food.Min(dish => dish.cooktime));
    }

    [Fact]
    public void Every_level_has_its_price_or_target()
    {
        var missions = CO.MDR.normalMissionObj.Sheet1;

        Assert.All(Data.ShopKyoka, upgrade => Assert.True(CO.GetNeedKyokaMaterialBetween(upgrade.lvtable, 0, upgrade.maxLv) > 0));
        // Rows are numbered from 0, so a wall of maxLv 10 needs rows 0 to 10, which is 11.
        Assert.True(Data.Tessik.Count > CO.MDR.GetShopKyoka(GOLD_KYOKA_MENU.WALL).maxLv);
        // The order values must be a permutation of 0 to Count - 1: 2, 0, 1 passes, 0, 0, 2 does
        // not.
        Assert.Equal(Enumerable.Range(0, missions.Count), missions.Select(mission => mission.order).Order());
        // The + 1 includes MaxLevel itself, as level 0 is checked too.
        Assert.All(missions, mission => Assert.All(
            Enumerable.Range(0, MstNormalMission.MaxLevel + 1),
            lv => Assert.InRange(CO.MDR.GetNormalMissionTarget(mission.leveltype, lv), 1, CO.SNUM_MAX)));
    }

    [Fact]
    public void The_abyss_pays_for_its_whole_shop() =>
        Assert.InRange(Data.NarakuItem.Sum(item => item.need * item.maxcnt), 1, CO.MDR.GetNarakuCnt() * CO.NARAKU_CLEAR_GET_MT);

    /// <summary>
    /// Leaves out members with negative codes, which have no row. Two names for one value would
    /// count twice.
    /// </summary>
    private static int CountOf<T>() where T : struct, Enum => Enum.GetValues<T>().Count(code => Convert.ToInt32(code) >= 0);

    /// <summary>
    /// Without a count, the table's own size is used, so keys 0, 1, 3 are held against 0, 1, 2 and
    /// fail.
    /// </summary>
    private static void AssertKeys<T>(MasterTable<T> table, int? count = null, int first = 0) where T : class
    {
        Assert.NotEmpty(table);
        Assert.Equal(Enumerable.Range(first, count ?? table.Count), table.Keys.Order());
        // The check above already makes the keys distinct; an equal row count then means that no
        // two rows share one.
        Assert.Equal(table.Count, table.Keys.Count);
    }

    /// <summary>
    /// Overwrites the shared Record from the tables' own limits, so the result follows any change
    /// to them. The lists are filled in row order.
    /// </summary>
    private static void MaxOutEverything()
    {
        Record.HoguList = [.. Data.Hogu.Select(artifact => artifact.maxLv)];
        Record.GoldKyokaLvList = [.. Data.ShopKyoka.Select(upgrade => upgrade.maxLv)];
        Record.NarakuItemList = [.. Data.NarakuItem.Select(item => item.maxcnt)];
        foreach (var hero in Record.SoldierInfoList)
        {
            // Souls come before the level, so that GetMaxLv sees the hero with its souls full.
            hero.solSoul = CO.GetSoulMax();
            hero.crLv = hero.GetMaxLv();
        }
    }
}

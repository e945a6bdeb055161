using Quelmar.Rules.Master.Records;

namespace Quelmar.Playtest.Autoplay.Village;

/// <summary>What the player knows of the ingredients: how far they go, and where more are to be had.</summary>
public static class Pantry
{
    /// <summary>A dish with fewer servings in stock sends the party foraging, and is not practised on.</summary>
    public const int ComfortableServings = 15;

    public static int DeepestDungeon => Dungeons.LastOrDefault()?.no ?? 0;

    public static int MenuSlots => 1 + (int)CO.GetShopKyokaValue(GOLD_KYOKA_MENU.MENU);

    /// <summary>The developed dishes, the finest first.</summary>
    public static IEnumerable<MstFood> Dishes => SaveData.Instance.FoodInfoList.Where(dish => dish.foodLv > 0)
        .Select(dish => CO.MDR.GetMstFood(dish.foodNo)).OrderByDescending(dish => dish.price);

    /// <summary>The dishes that the player would serve if nothing were short.</summary>
    public static IEnumerable<MstFood> Favourites => Dishes.Take(MenuSlots);

    private static IEnumerable<MstDungeon> Dungeons => Enumerable.Range(0, CO.NORMAL_DUNGEON_CNT)
        .Where(no => CO.GetClearForTargetDungeon(no, 0)).Select(CO.MDR.GetMstDungeon);

    public static int Stock(int itemNo) => CO.GetItemCntForSoko(itemNo, includeWorn: false);

    public static int Servings(MstFood dish) => dish.Ingredients.Min(need => Stock(need.ItemNo) / need.Count);

    /// <summary>The dungeons whose ingredients make fewer servings of the favourites than this, the scarcest first.</summary>
    public static IEnumerable<int> DungeonsByNeed(int servings) => (
        from need in Favourites.SelectMany(dish => dish.Ingredients).GroupBy(need => need.ItemNo, need => need.Count)
        let left = Stock(need.Key) / need.Sum()
        where left < servings
        orderby left
        from dungeon in Dungeons
        where dungeon.mt0 == need.Key || dungeon.mt1 == need.Key
        select dungeon.no).Distinct();
}

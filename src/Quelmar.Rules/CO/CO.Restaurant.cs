/*
 * Works out what heroes and dishes are worth in the restaurant, and what cooking uses up. Values
 * come from master rows scaled by the hero's or dish's level. Ingredients are counted in and taken
 * from the warehouse, while sales are added to the save record.
 */
namespace Quelmar.Rules;

public static partial class CO
{
    private const float LevelsPerExpeditionSecond = 15f;

    public static RestParam GetRestParam(int soldierNo) => GetRestParam(soldierNo, GetSoldierInfoForSaveData(soldierNo).crLv);

    public static RestParam GetRestParam(int soldierNo, int lv)
    {
        var hero = MDR.GetMstSoldier(soldierNo);
        // Each level adds a hundredth of the base value, so level 100 doubles it. The expedition
        // time falls instead, by one second per 15 levels down to half: 60 seconds become 40 at
        // level 300 and stay at 30 from level 450.
        var factor = lv / 100.0 + 1;
        return new RestParam(
            moveSp: (float)(factor * hero.moveSp),
            orderSp: Math.Max(0.5f * hero.orderSp, (float)(factor * hero.orderSp)),
            cookSp: (float)(factor * hero.cookSp),
            cookQuo: (float)(factor * hero.cookQuo),
            enseiSec: Math.Max(hero.enseiSec - lv / LevelsPerExpeditionSecond, 0.5f * hero.enseiSec));
    }

    public static FoodInfoData GetFoodInfoForSaveData(int foodNo) =>
        Record.FoodInfoList.Find(dish => dish.foodNo == foodNo)
        ?? throw new KeyNotFoundException($"The save record has no dish {foodNo}.");

    public static FoodEvaInfo GetEvaInfoForMenu(int foodNo) =>
        GetEvaInfoForMenu(MDR.GetMstFood(foodNo), GetFoodInfoForSaveData(foodNo));

    public static FoodEvaInfo GetEvaInfoForMenu(MstFood food, FoodInfoData info)
    {
        // A dish still at level 0 is rated as level 1; otherwise its factor would be 0.9.
        var factor = DishFactor(Math.Max(info.foodLv, 1));
        int[] ratings = [food.aji, food.mitame, food.dokuso, food.kaori, food.kenko, food.ryo];
        return new FoodEvaInfo([.. ratings.Select(rating => factor * rating)]);
    }

    public static int GetFoodPrice(int foodNo, int foodLv)
    {
        // Rounds down twice: a price of 105 at level 2 gives 115, and a bonus of 0.1 adds 11,
        // making 126.
        var price = (int)(DishFactor(foodLv) * MDR.GetMstFood(foodNo).price);
        return price + (int)(price * GetAFKyokaValue(AF_MENU.PRICE_UP));
    }

    public static void AddTodayUriage(int foodNo, long amount) => Record.TodayUriageList[foodNo] += amount;

    /// <summary>Whether the warehouse holds the ingredients for one serving.</summary>
    public static bool CheckFoodNeedMt(int foodNo) =>
        MDR.GetMstFood(foodNo).Ingredients.All(need => GetItemCntForSoko(need.ItemNo, includeWorn: true) >= need.Count);

    public static void DecreaseFoodNeedMt(int foodNo, int times = 1)
    {
        foreach (var (itemNo, count) in MDR.GetMstFood(foodNo).Ingredients)
        {
            // A shortage is not reported, as the count just stops at 0, so check CheckFoodNeedMt
            // beforehand.
            DecreaseItemForItemNo(itemNo, times * count);
        }
    }

    /// <summary>The store level that the total sales have reached, which the record may not show yet.</summary>
    public static int GetStoreLv() =>
        MDR.others.StoreLv.Where(level => level.uriage <= Record.AllUriage).Max(level => (int?)level.lv) ?? 0;

    /// <summary>
    /// Goes by the recorded level, not the one GetStoreLv works out from sales.
    /// </summary>
    public static int GetMoneyForStoreLv() => MDR.GetMstStoreLv(Record.StoreLv).baseMoney;

    public static TaskData GetEmpTaskData() => new();

    private static float DishFactor(int foodLv) => (foodLv - 1) / 10f + 1;
}

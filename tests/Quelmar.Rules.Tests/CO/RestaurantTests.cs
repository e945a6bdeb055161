/*
 * Tests the restaurant's formulas for work, dishes and store level, and the ingredients that
 * cooking takes from the store.
 */
using static Quelmar.Rules.Tests.SmallTables;

namespace Quelmar.Rules.Tests;

public sealed class RestaurantTests : RulesTest
{
    /// <summary>
    /// Speed gains 0.02 a level: 2 + 30 * 0.02 = 2.6. The seconds do not fall evenly, since the
    /// pace of the first 30 levels would give 4 at level 90, not 5.
    /// </summary>
    [Theory]
    [InlineData(0, 2f, 10f)]
    [InlineData(30, 2.6f, 8f)]
    [InlineData(90, 3.8f, 5f)]
    public void Work_improves_with_the_level(int lv, float moveSp, float enseiSec) =>
        Assert.Equal(new RestParam(moveSp, 0, 0, 0, enseiSec), CO.GetRestParam(0, lv));

    /// <summary>
    /// The price is 90 plus 10 a level, and one artifact level adds half: 140 * 1.5 = 210.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 90, 10)]
    [InlineData(1, 0, 100, 10)]
    [InlineData(5, 0, 140, 14)]
    [InlineData(5, 1, 210, 14)]
    public void A_dish_sells_and_rates_by_its_level(int lv, int artifactLv, int price, float taste)
    {
        Record.FoodInfoList[0].foodLv = lv;
        Record.HoguList[(int)AF_MENU.PRICE_UP] = artifactLv;

        Assert.Equal((price, taste), (CO.GetFoodPrice(0, lv), CO.GetEvaInfoForMenu(0).evaValue[0]));
    }

    [Fact]
    public void Cooking_needs_and_takes_every_ingredient()
    {
        CO.AddItemListForSoko([CO.CreateItemData(Carrot, 5), CO.CreateItemData(Meat, 2)]);
        Assert.True(CO.CheckFoodNeedMt(0));

        CO.DecreaseFoodNeedMt(0, times: 2);

        // Two servings took 4 carrots and 2 meat, and the one carrot left is not enough for dish
        // 0.
        Assert.Equal((1, 0), (CO.GetItemCntForSoko(Carrot, true), CO.GetItemCntForSoko(Meat, true)));
        Assert.Equal((false, true), (CO.CheckFoodNeedMt(0), CO.CheckFoodNeedMt(1)));
    }

    /// <summary>
    /// A threshold counts as reached when sales equal it: 99 is still level 1, 100 is level 2.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(99, 1)]
    [InlineData(100, 2)]
    public void Sales_set_the_store_level(long sales, int lv)
    {
        Record.AllUriage = sales;

        Assert.Equal(lv, CO.GetStoreLv());
    }
}

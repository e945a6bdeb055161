/*
 * Covers the restaurant's menu, the recipes and the stock warnings. Restaurant opens the screen
 * with a given number of slots and developed dishes; the tests then tap through it and compare the
 * menu list, the draw and the ingredients in the save. Stock and Held set and read the amount of
 * an ingredient, so prices can be checked to the last piece. In the menu list -1 marks an empty
 * slot.
 */
namespace Quelmar.Game.Tests.Screens.Restaurant;

public sealed class RestaurantMenuTests
{
    [Fact]
    public void A_dish_is_set_replaced_and_taken_off_and_the_draw_follows()
    {
        using var game = Restaurant(slots: 2, developed: [0, 1, 2]);
        Assert.False(game.CanTap("Menu slot 2"));

        game.Tap("Menu slot 0").Tap("Dish 0").Tap("Set dish").Tap("Menu slot 1");
        // A dish already on the menu cannot be chosen for a second slot.
        Assert.False(game.CanTap("Dish 0"));
        game.Tap("Dish 1").Tap("Set dish");
        var totals = CO.GetEvaInfoForMenu(0).evaValue.Zip(CO.GetEvaInfoForMenu(1).evaValue, (a, b) => a + b).ToList();
        // The draw is the average plus the highest plus the lowest of the summed values: sums of
        // 2, 4 and 6 would give 4 + 6 + 2 = 12.
        Assert.Equal(totals.Average() + totals.Max() + totals.Min(), game.Save.Shukyaku, tolerance: 0.001f);

        // Backing out of the list returns to the dish that was to be replaced.
        game.Tap("Menu slot 1").Tap("ui.restaurant.replace").Tap("Close");
        game.Tap("ui.restaurant.replace").Tap("Dish 2").Tap("Set dish");
        // Dish 2 took the place of dish 1, and the slot that is not open stays empty.
        Assert.Equal([0, 2, -1], game.Save.MenuList.Take(3));

        game.Tap("Menu slot 0").Tap("ui.restaurant.remove").Tap("Menu slot 1").Tap("ui.restaurant.remove");
        Assert.Equal(0, game.Save.Shukyaku);
    }

    [Fact]
    public void The_automatic_menu_takes_too_few_dishes_in_order_and_enough_by_lot_without_repeats()
    {
        using var game = Restaurant(slots: 3, developed: [5, 0]);
        (game.Save.MenuList[0], game.Save.MenuList[2]) = (5, 0);
        // Two dishes cannot fill three slots, so they are set by number from the first slot on,
        // which also closes the gap left by the setup.
        Assert.Equal([0, 5, -1], game.Tap("ui.restaurant.auto").Save.MenuList.Take(3));

        // Four dishes now compete for three slots, so each menu has to leave one out.
        game.Save.FoodInfoList[7].foodLv = game.Save.FoodInfoList[9].foodLv = 1;
        var menus = Enumerable.Range(0, 20)
            .Select(_ => game.Tap("ui.restaurant.auto").Save.MenuList.FindAll(no => no != -1)).ToList();

        Assert.All(menus, menu => Assert.Equal(3, menu.Distinct().Count()));
        // Over twenty menus each of the four must have had its turn; a fixed choice would always
        // miss the same one.
        Assert.Equal([0, 5, 7, 9], menus.SelectMany(menu => menu).Distinct().Order());
    }

    /// <summary>
    /// Developing a dish from level 0 does not count for the level-up mission, later levels do. The
    /// last case steps onto the highest level.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 1)]
    [InlineData(CO.RECIPI_LV_MAX - 1, 1)]
    public void The_next_level_takes_the_same_amount_of_every_ingredient_or_nothing(int level, int missionCount)
    {
        const int Pie = 8;
        using var game = Restaurant(slots: 1, developed: []);
        var items = CO.MDR.GetMstFood(Pie).Ingredients.Select(need => need.ItemNo).ToList();
        // The price belongs to the level reached and applies to each ingredient separately.
        var cost = CO.MDR.GetMstLvGold(level + 1).food;
        var dish = game.Save.FoodInfoList[Pie];
        dish.foodLv = level;
        // The last ingredient is one piece short, so a check that stopped at the first one would
        // let the cooking through.
        items.ForEach(item => Stock(item, item == items[^1] ? cost - 1 : cost));

        game.Tap("ui.restaurant.recipes").Tap($"Dish {Pie}").Tap(level == 0 ? "Develop" : "Level up").Tap("Cook");
        Assert.True(game.Shows("code.recipidevdialogcontroller_134"));
        // The first ingredient is still complete, so the refusal came before anything was taken.
        Assert.Equal((level, cost), (dish.foodLv, Held(items[0])));

        Stock(items[^1], cost);
        game.Tap("ui.common.ok").Tap("Cook");
        // The stock matched the price exactly, so nothing may remain of any ingredient.
        Assert.Equal((level + 1, 0), (dish.foodLv, items.Sum(Held)));
        Assert.Equal(missionCount, game.Save.NormalMissionCrValue[(int)NM_MENU.RECIPI_LVUP]);
        Assert.Equal(level == 0, game.Save.FoodZukanSt[Pie] == EncyclopediaState.New);
        // Cook stays available after a level-up until the highest level, but not straight after
        // developing, when the level is 1.
        Assert.Equal(dish.foodLv is > 1 and < CO.RECIPI_LV_MAX, game.CanTap("Cook"));
    }

    [Fact]
    public void The_warning_of_a_dish_follows_the_stock_also_behind_the_staff_tab()
    {
        using var game = Restaurant(slots: 1, developed: [0]).Tap("ui.restaurant.auto");
        Restock(0);
        Assert.True(game.Shows("ui.restaurant.out-of-stock"));

        game.Tap("Staff tab");
        // Restocked while the staff tab hides the menu, so the warning must be right when the menu
        // tab comes back.
        Restock(50);
        Assert.False(game.Tap("Menu tab").Shows("ui.restaurant.out-of-stock"));

        void Restock(int count)
        {
            CO.MDR.GetMstFood(0).Ingredients.ToList().ForEach(need => Stock(need.ItemNo, count));
            // Changing the stock does not go through the screen here, so the update is called by
            // hand.
            game.UICon.CommonUpdateFoodCntUpdate();
        }
    }

    private static int Held(int itemNo) => CO.GetItemCntForSoko(itemNo, includeWorn: false);

    private static void Stock(int itemNo, int count)
    {
        // Drained first, so the count is exact whatever was there before; a count of 0 just
        // empties it.
        CO.DecreaseItemForItemNo(itemNo, Held(itemNo));
        if (count > 0) CO.AddItemToSoko(CO.CreateItemData(itemNo, count));
    }

    private static TestGame Restaurant(int slots, int[] developed) => TestGame.InVillage(save =>
    {
        // Upgrade level 0 already gives one slot, hence one less than the number wanted.
        save.GoldKyokaLvList[(int)GOLD_KYOKA_MENU.MENU] = slots - 1;
        // Developed dishes get different levels, such as 1 for dish 0 and 6 for dish 5; the rest
        // stay at 0, which means undeveloped.
        save.FoodInfoList.ForEach(dish => dish.foodLv = developed.Contains(dish.foodNo) ? 1 + dish.foodNo : 0);
    }).Tap("ui.home.restaurant");
}

/*
 * Scripts the shots of the restaurant, its recipes, the upgrades and the missions. Restaurant
 * opens the main screen and Dish goes on from it to one recipe. The remaining helpers arrange a
 * save for a particular state or, for the wall, press an upgrade repeatedly.
 */
using Quelmar.Game.Screens.Upgrades;

namespace Quelmar.Playtest.Shots.Screens;

/// <summary>The restaurant, the upgrades and the missions.</summary>
internal static class RestaurantShots
{
    /// <summary>
    /// The unknown, develop and developed shots are successive steps on the same dish, so a change
    /// to Dish or to the first tap affects the later ones too.
    /// </summary>
    public static Shot[] All { get; } =
    [
        new("restaurant-menu-early", game => Restaurant(game)),
        new("restaurant-menu-middle", game => Restaurant(game, ShortOfRice)),
        new("restaurant-menu-late", game => Restaurant(game, Records.Late)),
        new("restaurant-staff", game => Restaurant(game, Records.Middle).Tap("Staff tab")),
        new("restaurant-recipes-early", game => Restaurant(game).Tap("ui.restaurant.recipes")),
        new("restaurant-recipes-late", game => Restaurant(game, Records.Late).Tap("ui.restaurant.recipes")),
        new("restaurant-dish-on-menu", game => Restaurant(game, Records.Late).Tap("Menu slot 0")),
        new("restaurant-dish-to-set", game => Restaurant(game).Tap("Menu slot 0").Tap("Dish 0")),
        new("restaurant-dish-unknown", game => Dish(game, Records.Middle, 12)),
        new("restaurant-develop", game => Dish(game, Records.Middle, 12).Tap("Develop")),
        new("restaurant-developed", game => Dish(game, Records.Middle, 12).Tap("Develop").Tap("Cook").Seconds(0.3f)),
        new("restaurant-last-level", game => Dish(game, NearlyPerfectStew, 0).Tap("Level up").Tap("Cook")),
        new("upgrades-early", game => game.EnterVillage().Tap("ui.home.upgrades")),
        new("upgrades-by-ten", BuyTheWallTenTimes),
        new("upgrades-heroes", game => game.EnterVillage(Records.Late).Tap("ui.home.upgrades")
            .UICon.KyokaUICon.KyokaPanelCon.InitSetup(KyokaKind.Hero, Currency.Crystal)),
        new("missions-daily", game => game.EnterVillage(BusyDay).Tap("ui.home.missions").Tap("Daily 0").Seconds(0.3f)),
        new("missions-standing", game => game.EnterVillage(BusyDay).Tap("ui.home.missions").Tap("ui.missions.standing")),
    ];

    private static TestGame Restaurant(TestGame game, Action<SaveData>? arrange = null) =>
        game.EnterVillage(arrange).Tap("ui.home.restaurant");

    private static TestGame Dish(TestGame game, Action<SaveData> arrange, int foodNo) =>
        Restaurant(game, arrange).Tap("ui.restaurant.recipes").Tap($"Dish {foodNo}");

    /// <summary>
    /// The middle record with its stock of one ingredient used up, to show a menu that lacks it.
    /// </summary>
    private static void ShortOfRice(SaveData save)
    {
        const int Rice = 7;
        Records.Middle(save);
        // The amount taken is the count just read, so nothing is left whatever the record held. It
        // must follow the record, which sets the stock.
        CO.DecreaseItemForItemNo(Rice, CO.GetItemCntForSoko(Rice, includeWorn: false));
    }

    private static void NearlyPerfectStew(SaveData save)
    {
        Records.Middle(save);
        // One below the top, so a single level-up in the shot reaches the last level.
        save.FoodInfoList[0].foodLv = CO.RECIPI_LV_MAX - 1;
        // Plenty of items 0 and 1, so that the level-up is not held back for want of them.
        CO.AddItemListForSoko([CO.CreateItemData(0, 5000), CO.CreateItemData(1, 5000)]);
    }

    private static void BuyTheWallTenTimes(TestGame game)
    {
        game.EnterVillage(save =>
        {
            Records.Late(save);
            // Both levels start from 3 whatever the late record says, so the ten presses always
            // begin at the same point.
            save.GoldKyokaLvList[(int)GOLD_KYOKA_MENU.WALL] = save.GoldKyokaLvList[(int)GOLD_KYOKA_MENU.SOKO] = 3;
        }).Tap("ui.home.upgrades");
        for (var press = 0; press < 10; press++)
        {
            game.Tap("Upgrade 1");
        }
    }

    /// <summary>
    /// Unlike the other arrangers here, it loads no record first and only changes mission figures
    /// in the save it is given.
    /// </summary>
    private static void BusyDay(SaveData save)
    {
        save.DailyMissionValue = [50, 2, 9, 4, 0, 0, 0];
        // Uses only the position and drops the old value, halving each time: 4,000, 2,000, 1,000,
        // 500 and so on. The list keeps its length.
        save.NormalMissionCrValue = [.. save.NormalMissionCrValue.Select((_, no) => 4_000 >> no)];
        // Multiplies before taking the remainder, so the levels run 0, 25, 50, 75, 100 and then
        // start over at 0.
        save.NormalMissionLastGetLv = [.. save.NormalMissionLastGetLv.Select((_, no) => no * 25 % 125)];
    }
}

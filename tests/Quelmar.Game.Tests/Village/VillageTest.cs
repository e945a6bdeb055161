/*
 * Gives restaurant tests a known starting point and quick access to the figures in it.
 * SmallRestaurant edits the save before play, while Seat and the lookups work on the running
 * village.
 */
using Quelmar.Game.Village.Restaurant;
using Quelmar.Game.Village.Supplies;

namespace Quelmar.Game.Tests.Village;

/// <summary>A small restaurant to play in: one seat, one waiter, one chef and one dish.</summary>
public abstract class VillageTest
{
    protected const int Stew = 0;
    protected const int Carrot = 0;
    protected const int Stock = 50;

    protected static void SmallRestaurant(SaveData save)
    {
        (save.StaffList[0], save.ChefList[0], save.MenuList[0], save.ShopOpen) = (0, 1, Stew, ShopState.Open);
        save.FoodInfoList[Stew].foodLv = 1;
        foreach (var (itemNo, _) in CO.MDR.GetMstFood(Stew).Ingredients)
        {
            // Adds only the difference, so the stock ends at 50: with 12 held, 38 are added.
            CO.AddItemToSoko(CO.CreateItemData(itemNo, Stock - Held(itemNo)));
        }
    }

    protected static int Held(int itemNo) => CO.GetItemCntForSoko(itemNo, includeWorn: true);

    /// <summary>
    /// Looked up afresh at each call, so after a staff change it returns the newcomer; an empty
    /// slot fails the assertion.
    /// </summary>
    protected static StaffController Waiter(TestGame game) => Assert.IsType<StaffController>(game.GM.VillageMg.StaffList[0]);

    protected static ChefController Chef(TestGame game) => Assert.IsType<ChefController>(game.GM.VillageMg.ChefList[0]);

    protected static HokankoController Box(TestGame game) => game.GM.SupplyMg.HokankoCon;

    /// <summary>Waits for a customer to sit down, and lets nobody else in.</summary>
    protected static VillagerController Seat(TestGame game)
    {
        // The shop may close only once the first customer is in the list, or nobody would come.
        game.Until(() => game.GM.VillageMg.WalkVillagerList.Count > 0).Save.ShopOpen = ShopState.Closed;
        var customer = game.GM.VillageMg.WalkVillagerList[0];
        game.Until(() => customer.DistinationKbn != CustomerState.Arriving);
        return customer;
    }
}

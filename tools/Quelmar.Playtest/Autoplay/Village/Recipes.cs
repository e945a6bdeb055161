/*
 * Cooks one step per pass, trying undeveloped dishes first and then the favourites from the lowest
 * level up. NextDish reads the save and the stock afresh each time, so the loop ends when no dish
 * passes CanSpare.
 */
using Quelmar.Rules.Master.Records;

namespace Quelmar.Playtest.Autoplay.Village;

/// <summary>Develops every dish that the pantry allows, and practises the favourites with what it can spare.</summary>
public sealed class Recipes(Hands hands) : Concern(hands)
{
    private static MstFood? NextDish => Save.FoodInfoList.Where(dish => dish.foodLv <= 0)
        .Select(dish => CO.MDR.GetMstFood(dish.foodNo)).Concat(Pantry.Favourites.OrderBy(LevelOf)).FirstOrDefault(CanSpare);

    public override void Attend()
    {
        while (NextDish is { } dish)
        {
            var slot = Save.MenuList.IndexOf(dish.no);
            var isNew = LevelOf(dish) <= 0;
            Hands.Tap("Restaurant");
            if (slot >= 0) Hands.Tap($"Menu slot {slot}");
            else Hands.Tap("ui.restaurant.recipes", $"Dish {dish.no}");

            Hands.Tap(isNew ? "Develop" : "Level up", "Cook").BackToVillage();
        }
    }

    private static int LevelOf(MstFood dish) => CO.GetFoodInfoForSaveData(dish.no).foodLv;

    private static bool CanSpare(MstFood dish)
    {
        var level = LevelOf(dish);
        if (level >= CO.RECIPI_LV_MAX) return false;

        // A new dish may use up the stock, but a known one must leave 15 servings: at a cost of 10
        // and 2 per serving, it needs 10 + 15 * 2 = 40 of that ingredient.
        var (cost, keptServings) = (CO.MDR.GetMstLvGold(level + 1).food, level > 0 ? Pantry.ComfortableServings : 0);
        return dish.Ingredients.All(need => Pantry.Stock(need.ItemNo) >= cost + keptServings * need.Count);
    }
}

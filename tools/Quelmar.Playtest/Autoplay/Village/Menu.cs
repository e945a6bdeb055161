/*
 * Chooses as many dishes as the menu has slots, then puts each missing one in place of a dish that
 * was not chosen.
 */
namespace Quelmar.Playtest.Autoplay.Village;

/// <summary>Keeps the finest dishes that are in stock on the menu.</summary>
public sealed class Menu(Hands hands) : Concern(hands)
{
    private const int FewestServings = 3;
    private const int NoDish = -1;

    public override void Attend()
    {
        // False sorts before true and the sort is stable, so short dishes go last and price order
        // holds within both groups.
        var wanted = Pantry.Dishes.OrderBy(dish => Pantry.Servings(dish) < FewestServings).Take(Pantry.MenuSlots)
            .Select(dish => dish.no).ToList();
        var missing = wanted.Except(Save.MenuList).ToList();
        if (missing.Count == 0) return;

        Hands.Tap("Restaurant");
        foreach (var dishNo in missing)
        {
            // Searched anew for each dish, as the slot just filled now holds a wanted one.
            var slot = Save.MenuList.FindIndex(served => !wanted.Contains(served));
            var isTaken = Save.MenuList[slot] != NoDish;
            Hands.Tap($"Menu slot {slot}");
            if (isTaken) Hands.Tap("ui.restaurant.replace");
            Hands.Tap($"Dish {dishNo}", "Set dish");
        }
    }
}

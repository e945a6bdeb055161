/*
 * Stands a stove on the field and swaps what lies on it: PutOn hides the utensils and shows a
 * dish, and Clear does the reverse. KitFood remembers one dish, so call Clear before putting on
 * the next.
 */
using Quelmar.Game.Village.Figures;

namespace Quelmar.Game.Village.Restaurant;

/// <summary>One stove. It shows the dish being cooked, or else its pots and pans.</summary>
public sealed class KitchenController : Behaviour
{
    private static readonly Vector2 StovePos = new(VillageLayout.PanSpot.X, 0.05f);

    private FoodParentController? KitFood;

    private Sprite CookKigu => field ??= Node.AddProp("utensils", StovePos + new Vector2(0, 0.62f), depthBias: 0.63f);

    public FoodParentController PutOn(int foodNo)
    {
        UpdateDispKigu(false);
        return KitFood = Node.AddChild("Dish", VillageLayout.PanSpot).Add(FoodParentController.OnStove(foodNo));
    }

    public void Clear()
    {
        // Null on an empty stove, where clearing just shows the utensils.
        KitFood?.FoodDestroy();
        KitFood = null;
        UpdateDispKigu(true);
    }

    public void UpdateDispKigu(bool shown) => CookKigu.Enabled = shown;

    protected override void OnCreate()
    {
        Node.AddProp("stove", StovePos);
        UpdateDispKigu(true);
    }
}

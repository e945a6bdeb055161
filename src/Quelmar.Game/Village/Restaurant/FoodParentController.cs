using Quelmar.Game.Figures;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Village.Figures;

namespace Quelmar.Game.Village.Restaurant;

/// <summary>A dish on a stove or a table, with a gauge for how far it is cooked or how much is left.</summary>
/// <param name="foodNo">The dish.</param>
/// <param name="height">How far above the floor it stands.</param>
/// <param name="gaugeColor">The colour of its gauge.</param>
public sealed class FoodParentController(int foodNo, float height, Swatch gaugeColor) : Behaviour
{
    private const float Size = 0.8f;

    // Its node stands a little behind the stove or table that it is drawn on.
    private const float DepthBias = 0.25f;

    // The salad, the rolls and the sweets do not steam.
    private static readonly int[] ColdDishes = [5, 9, 11, 19, 21, 27, 28, 30];

    private readonly UnitHpGageController GageCon = new(gaugeColor);

    public static FoodParentController OnStove(int foodNo) => new(foodNo, 0.8f, Theme.Green);

    public static FoodParentController OnTable(int foodNo) => new(foodNo, 0.56f, Theme.Amber);

    public void UpdateGage(float fraction) => GageCon.UpdateHpGage(fraction);

    public void DispGage() => GageCon.AllwaydDisp();

    public void DisAppearGage() => GageCon.DisApperGage();

    public void FoodDestroy() => Node.Destroy();

    protected override void OnCreate()
    {
        var plate = Node.AddChild("Plate", new Vector2(0, height));
        plate.Add(new Sprite(ArtKeys.Dish(foodNo)) { Centered = true, DepthFrom = Node, DepthBias = DepthBias });
        plate.Scale = new Vector2(Size / 2);
        Animate().Scale(plate, new Vector2(Size), 0.3f, Ease.OutBack);
        Node.AddChild("Gauge", new Vector2(0, -0.14f)).Add(GageCon);
        if (ColdDishes.Contains(foodNo)) return;

        Node.AddChild("Steam", new Vector2(0, height + 0.3f))
            .Add(new ParticleEmitter(VillageEffects.Steam) { Order = FieldOrder.Effects });
    }
}

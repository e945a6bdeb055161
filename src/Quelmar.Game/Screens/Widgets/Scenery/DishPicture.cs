using Quelmar.Game.Figures;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets.Flourishes;

namespace Quelmar.Game.Screens.Widgets.Scenery;

/// <summary>A dish served on a tablecloth, as large as its room allows; all in grey until it is developed.</summary>
public sealed class DishPicture : Stack
{
    private static readonly Swatch[] Cloths = [Theme.Red, Theme.Green, Theme.Blue, Theme.Amber, Theme.Teal, Theme.Purple];

    private readonly Image dish = new() { Scale = 0.8f };
    private readonly Sparkles sparkles = new();

    public DishPicture() => Add([dish, sparkles]);

    public void Show(int foodNo, bool developed)
    {
        Background = new TableclothSkin(developed ? Cloths[foodNo % Cloths.Length] : Theme.Grey);
        (dish.Key, dish.Grey, dish.Opacity) = (ArtKeys.Dish(foodNo), !developed, developed ? 1 : 0.6f);
    }

    public void Celebrate() => sparkles.Burst();
}

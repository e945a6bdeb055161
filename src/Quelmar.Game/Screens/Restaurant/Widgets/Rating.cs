using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Restaurant.Widgets;

/// <summary>The name, picture and colour of one of the six things that a dish is rated for.</summary>
public sealed record Rating(string TitleKey, string Icon, Swatch Color)
{
    /// <summary>In the order of <see cref="FoodEvaInfo"/>.</summary>
    public static IReadOnlyList<Rating> All { get; } =
    [
        new("code.foodevalistcontroller_40", "icons/fork-knife", Theme.Amber),
        new("code.foodevalistcontroller_43", "icons/sparkle", Theme.Purple),
        new("code.foodevalistcontroller_46", "icons/idea", Theme.Blue),
        new("code.foodevalistcontroller_49", "icons/aroma", Theme.Green),
        new("code.foodevalistcontroller_52", "icons/heart", Theme.Red),
        new("code.foodevalistcontroller_55", "icons/portion", Theme.Teal),
    ];
}

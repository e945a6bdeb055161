/*
 * Lays out one line for each entry of Rating.All and fills the lines by position from a
 * FoodEvaInfo, so evaValue must keep the order of Rating.All.
 */
using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Restaurant.Widgets;

/// <summary>The six ratings of a dish, or of a whole menu.</summary>
public sealed class FoodEvaListController : Stack
{
    private readonly FoodEvaItemController[] FoodEvaItem = [.. Rating.All.Select(rating => new FoodEvaItemController(rating))];

    public FoodEvaListController() => Add(new Grid(2, Theme.Gap) { FoodEvaItem.AsEnumerable() }.At(Anchor.MiddleBand));

    public void InitSetup(FoodEvaInfo argInfo)
    {
        foreach (var (line, value) in FoodEvaItem.Zip(argInfo.evaValue))
        {
            line.SetValue(value);
        }
    }
}

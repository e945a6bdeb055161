/*
 * Shows one rating as a row and writes its value as text with one decimal.
 */
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Widgets;

namespace Quelmar.Game.Screens.Restaurant.Widgets;

/// <summary>The line of one rating.</summary>
public sealed class FoodEvaItemController(Rating rating) : StatRow(rating.Icon, rating.TitleKey, rating.Color)
{
    public void SetValue(float argValue) => Value = argValue.OneDecimal();
}

/*
 * Fits the shared encyclopedia screen to dishes: seven columns, a dish image that depends on
 * whether the dish was met, and the food badge refreshed on closing.
 */
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Items.Cells;

namespace Quelmar.Game.Screens.Encyclopedias;

/// <summary>The encyclopedia of dishes.</summary>
public sealed class FoodZukanUIController(GameManager gm)
    : EncyclopediaScreen(gm, EncyclopediaKind.Dish, columns: 7, "code.foodzukanuicontroller_74")
{
    protected override Widget PictureOf(int no, bool met) =>
        new ItemElementBtnController().With(cell => cell.DispFoodImg(no, met));

    protected override void UpdateMenuBadge() => UICon.PauseUICon.UpdateFoodZukanInfomationIcon();
}

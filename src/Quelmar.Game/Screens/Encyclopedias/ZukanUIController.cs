/*
 * Fits the shared encyclopedia screen to equipment: eight columns, cells that draw the item's
 * image by whether it was met, and the equipment badge refreshed on closing.
 */
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Items.Cells;

namespace Quelmar.Game.Screens.Encyclopedias;

/// <summary>The encyclopedia of equipment.</summary>
public sealed class ZukanUIController(GameManager gm)
    : EncyclopediaScreen(gm, EncyclopediaKind.Item, columns: 8, "code.zukanuicontroller_88")
{
    protected override Widget PictureOf(int no, bool met) =>
        new ItemElementBtnController().With(cell => cell.DispOnlyItemImg(no, met));

    protected override void UpdateMenuBadge() => UICon.PauseUICon.UpdateZukanInfomationIcon();
}

/*
 * Offers the sort orders and reports the choice through onChoice. The options and the close button
 * share PushSortBtn, where None means that nothing was chosen. CaptionOf also serves the button
 * that shows the current order, so both places use the same names.
 */
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Items;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Equipping;

/// <summary>Asks which order the equipment is to be listed in.</summary>
public sealed class SortSelectDialogController : CommonBaseClass
{
    private readonly Action<ItemSortKind> onChoice;

    public SortSelectDialogController(UIBaseClass screen, Action<ItemSortKind> onChoice)
        : base(screen)
    {
        this.onChoice = onChoice;
        Add(new Dialog("ui.equip.sort", () => PushSortBtn(ItemSortKind.None))
        {
            Choice(ItemSortKind.ByNumber, "icons/book"),
            Choice(ItemSortKind.ByAmount, "icons/attack"),
        });
    }

    /// <summary>The key of an order's name; null for a number that is no order.</summary>
    public static string? CaptionOf(ItemSortKind kind) => kind switch
    {
        ItemSortKind.ByNumber => "code.sobiselectdialogcontroller_234",
        ItemSortKind.ByAmount => "code.sobiselectdialogcontroller_238",
        _ => null,
    };

    public void DispDialog() => CanvasGroupEnable(true);

    public void PushSortBtn(ItemSortKind no)
    {
        // The listener runs first because it puts the new order into the save, which is written
        // next. The save is written after None as well.
        onChoice(no);
        Save.Save();
        CanvasGroupEnable(false);
    }

    private Button Choice(ItemSortKind kind, string icon) =>
        new(CaptionOf(kind), ButtonKind.Neutral, () => PushSortBtn(kind)) { Icon = icon, Width = 860 };
}

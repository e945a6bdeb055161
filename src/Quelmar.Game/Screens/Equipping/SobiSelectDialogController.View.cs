/*
 * Lays out the equipment dialog: the list with its sort button on the left, and on the right the
 * worn item above the chosen one, with the buttons to take off or equip. The handlers fill these
 * widgets and switch the two buttons on and off. The buttons are made on first use, because their
 * callbacks need the instance.
 */
using Quelmar.Game.Screens.Items;
using Quelmar.Game.Screens.Items.Panels;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Equipping;

public sealed partial class SobiSelectDialogController
{
    private readonly CommonItemListController list = new();
    private readonly ItemInfoElementController CrSobiElement = new(ItemPanelStyle.Wide);
    private readonly ItemInfoElementController NewSobiElement = new(ItemPanelStyle.Wide);
    private readonly Label typeName = new(TextStyle.Heading);

    private Button DeciBtn => field ??= new("ui.equip.equip", ButtonKind.Go, PushDecideBtn) { Icon = "icons/check" };

    private Button ReleaseBtn => field ??= new("ui.equip.take-off", ButtonKind.Danger, PushReleaseBtn);

    /// <summary>
    /// Starts without a caption; UpdateSortBtnText sets it from the saved order whenever the list
    /// is redrawn.
    /// </summary>
    private Button SortBtn =>
        field ??= new(null, ButtonKind.Plain, SortSelectDialogCon.DispDialog) { Name = "Sort", Icon = "icons/sort" };

    private Dialog Build() => new Dialog("ui.equip.title", PushCloseBtn)
    {
        new Row(Theme.GapLarge)
        {
            new Column { new Row { typeName.Grow(), SortBtn.MinWidth(480) }, list }.Width(1450).At(Anchor.Fill),
            new Column(16)
            {
                new Heading("ui.equip.worn-now"),
                new Well { CrSobiElement.Grow() }.Grow(),
                new Heading("ui.equip.chosen"),
                new Well { NewSobiElement.Grow() }.Grow(),
                new Row { ReleaseBtn.At(Anchor.Fill).Grow(), DeciBtn.At(Anchor.Fill).Grow() }.Margin(top: Theme.GapSmall),
            }.At(Anchor.Fill).Grow(),
        }.Grow(),
    }.Size(3080, 1650);
}

/*
 * Holds what the two storage screens share: closing, the reaction to a chosen sort order, and the
 * panel with the item's details. Each derived screen calls DetailPanel from its Build with its own
 * picture, note and pair of buttons.
 */
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Hub.Modes;
using Quelmar.Game.Screens.Items;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Storage;

/// <summary>What the warehouse and the overflow box have in common.</summary>
public abstract class StorageScreen(GameManager gm) : ItemListScreen(gm)
{
    /// <summary>
    /// Where the screen was opened from; ItemUIController sets it at each opening.
    /// </summary>
    public StorageMode DispMode { get; set; }

    public void AfterSortSelectDialog(ItemSortKind no)
    {
        // None means that no order was picked, so both the list and its scroll position stay
        // untouched.
        if (no == ItemSortKind.None) return;

        UpdateItemlistAndSort();
        ItemList.ScrollToTop();
    }

    public void PushCloseBtn()
    {
        CanvasEnable(false);
        // The hero's page that led here is updated on return.
        if (DispMode == StorageMode.FromHeroDetail) UICon.UpdateMemberInfoUI();
    }

    /// <summary>The chosen item, a word on how the place works, and two buttons.</summary>
    protected Panel DetailPanel(string picture, string noteKey, Button left, Button right) => new()
    {
        DispItemInfoElement,
        LockBox,
        new Box(Skins.Well)
        {
            new Row(Theme.GapLarge)
            {
                new Image(picture).Width(340).MaxHeight(340).At(Anchor.Fill),
                new KeyLabel(noteKey, TextStyle.Muted) { Wrap = true }.Grow(),
            },
        }.Padding(Theme.GapLarge, Theme.Gap).Grow(),
        new Row { left.At(Anchor.Fill).Grow(), right.At(Anchor.Fill).Grow() }.Height(150),
    };
}

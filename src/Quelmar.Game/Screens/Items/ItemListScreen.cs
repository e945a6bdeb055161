using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Items.Panels;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Frames;
using Quelmar.Game.Screens.Widgets.Inputs;

namespace Quelmar.Game.Screens.Items;

/// <summary>A screen with a grid of stored items on the left and the chosen one, which can be locked, on the right.</summary>
public abstract class ItemListScreen(GameManager gm) : UIBaseClass(gm)
{
    protected CommonItemListController ItemList { get; } = new();

    protected ItemInfoElementController DispItemInfoElement { get; } =
        new(ItemPanelStyle.Large) { Name = "Item panel", EmptyPicture = { Key = "icons/backpack" } };

    protected CheckBoxController LockBox => field ??= new("ui.item.lock", _ => PushSelectedItemInfoElement());

    protected CommonItemData? SelectedItem => DispItemInfoElement.dispData;

    /// <summary>The list in the record that the screen shows and sorts.</summary>
    protected virtual List<CommonItemData> StoredList => Save.StoreSokoList;

    private Label CountTx { get; } = new(TextStyle.Value);

    /// <summary>Shows the stored list as it is now, where it was scrolled to.</summary>
    public void UpdateSobiList()
    {
        ShowCells();
        ItemList.Select(SelectedItem);
    }

    public void SobiSortProc(ItemSortKind sortKbn) => ItemSort.Stored(StoredList, sortKbn);

    public void UpdateItemlistAndSort()
    {
        SobiSortProc(ItemSortKind.ByNumber);
        UpdateSobiList();
    }

    public void PushItemListBtn(CommonItemData item)
    {
        if (StillHolds(item)) Select(item);
    }

    /// <summary>Locks or unlocks the chosen item, which reaches the file with the next save.</summary>
    public void PushSelectedItemInfoElement()
    {
        if (SelectedItem is not { } item || !StillHolds(item)) return;

        DispItemInfoElement.LockChange();
        UpdateSelectItem();
    }

    /// <summary>Chooses nothing.</summary>
    public void InitSelectItem()
    {
        Select(null);
        UpdateSobiList();
    }

    /// <summary>Shows what has become of the chosen item.</summary>
    public void UpdateSelectItem()
    {
        Select(SelectedItem);
        UpdateSobiList();
    }

    /// <summary>Whether an item that was listed is still there. If not, the screen catches up and says so.</summary>
    public bool StillHolds(CommonItemData item)
    {
        if (StoredList.Contains(item) || GM.ConfirmInWarehouse(item)) return true;

        InitSelectItem();
        return false;
    }

    /// <summary>Shows the screen with its list sorted, from the top, and nothing chosen.</summary>
    protected void Open()
    {
        CanvasEnable(true);
        SobiSortProc(ItemSortKind.ByNumber);
        InitSelectItem();
        ItemList.ScrollToTop();
    }

    protected abstract void ShowCells();

    /// <summary>Sets the screen's buttons for the item just chosen, or for none.</summary>
    protected abstract void ShowActions(CommonItemData? item);

    protected void ShowCount(int used, int capacity)
    {
        CountTx.SetKey("ui.item.slots", used, capacity);
        CountTx.Color = used >= capacity ? Theme.Bad : Theme.Ink;
    }

    protected void ShowWarehouseCount() => ShowCount(CO.GetSokoAbleCnt() - CO.GetSokoEmpCnt(), CO.GetSokoAbleCnt());

    protected Panel ListPanel(Widget header) => new() { new Row { header.Grow(), CountTx }.MinHeight(96), ItemList };

    private void Select(CommonItemData? item)
    {
        DispItemInfoElement.InitSetup(item ?? CO.CreateEmpItemData());
        ItemList.Select(item);
        LockBox.Visible = item?.ItemKbn == ItemKind.Equipment;
        LockBox.IsOn = item?.lockKbn == LockState.Locked;
        DispItemInfoElement.OnClick = item is null ? null : PushSelectedItemInfoElement;
        ShowActions(item);
    }
}

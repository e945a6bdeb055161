/*
 * Lists the overflow box and moves its items into the warehouse, one at a time or as many as fit.
 * Both buttons check for room, pass items through Move and end in AfterMove, which sorts the list,
 * resets the selection, saves, and refreshes the warehouse screen if that is open.
 */
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Items;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Storage;

/// <summary>The overflow box, from which things are moved back as the warehouse finds room.</summary>
public sealed class ItemHokankoUIController(GameManager gm) : StorageScreen(gm)
{
    private readonly Label roomTx = new(TextStyle.Muted);

    protected override List<CommonItemData> StoredList => Save.ItemHokankoList;

    private Button MoveBtn => field ??= new("ui.storage.move", ButtonKind.Neutral, PushMoveBtn) { Icon = "icons/storage" };

    private Button AllMoveBtn => field ??= new("ui.storage.move-all", ButtonKind.Go, PushAllMoveBtn);

    public void InitSetup() => Open();

    public void HokankoListInitProc()
    {
        SobiSortProc(ItemSortKind.ByNumber);
        InitSelectItem();
    }

    public void PushMoveBtn()
    {
        if (CO.GetSokoEmpCnt() <= 0)
        {
            GM.DispAlert(L10n.Get("code.itemhokankouicontroller_208"));
            return;
        }

        // With nothing selected no item moves, but the refresh and the save still run.
        if (SelectedItem is { } item) Move(item);
        AfterMove();
    }

    public void PushAllMoveBtn()
    {
        // Ends when the warehouse is full or the box is empty, whichever comes first. If each item
        // takes one slot, 3 free slots and 5 stored items move 3 and leave 2.
        while (CO.GetSokoEmpCnt() > 0 && StoredList.Count > 0)
        {
            Move(StoredList[^1]);
        }

        AfterMove();
    }

    protected override Widget Build() => new Page("icons/overflow-box", "ui.storage.overflow", PushCloseBtn)
    {
        ListPanel(roomTx),
        DetailPanel("props/storage-full", "ui.storage.overflow-note", MoveBtn, AllMoveBtn),
    }.With(page => page.Wall = Theme.StoneWall);

    protected override void ShowCells()
    {
        ItemList.Show(StoredList, PushItemListBtn);
        ShowCount(StoredList.Count, CO.ITEM_HOKANKO_MAX);
        roomTx.SetKey("ui.storage.room", CO.GetSokoEmpCnt());
        AllMoveBtn.Interactable = StoredList.Count > 0;
        DispItemInfoElement.EmptyHintKey = StoredList.Count > 0 ? "ui.item.choose" : "ui.storage.overflow-empty";
    }

    protected override void ShowActions(CommonItemData? item) => MoveBtn.Interactable = item is not null;

    private void Move(CommonItemData item)
    {
        // Added only if it was really taken out of the box, so an item that is no longer there
        // cannot be duplicated.
        if (StoredList.Remove(item)) CO.AddItemToSoko(item);
    }

    private void AfterMove()
    {
        HokankoListInitProc();
        Save.Save();
        // A warehouse screen that is not open needs no refresh, as it draws its cells when it
        // opens.
        if (UICon.IsOpen<ItemUIController>()) UICon.ItemUICon.AfterHokankoMove();
    }
}

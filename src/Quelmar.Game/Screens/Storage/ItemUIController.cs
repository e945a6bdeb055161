/*
 * Shows the warehouse slots and lets the player discard or dismantle the chosen item, or go on to
 * the overflow box. Both removals take the same path: Removable filters the selection, Ask puts
 * the question, and CallBackFromConfrimUI carries out the action passed along with it. ShowCells
 * and ShowActions fill in what the shared storage screen leaves open.
 */
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Hub.Modes;
using Quelmar.Game.Screens.Items;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Storage;

/// <summary>The warehouse: every slot, the ones not yet open among them, and the way to the overflow box.</summary>
public sealed class ItemUIController(GameManager gm) : StorageScreen(gm)
{
    private Button DeleteBtn => field ??= new("ui.storage.delete", ButtonKind.Danger, PushDeleteBtn) { Icon = "icons/trash" };

    private Button HokankoBtn =>
        field ??= new("ui.storage.overflow", ButtonKind.Neutral, PushHokankoBtn) { Icon = "icons/overflow-box" };

    public void InitSetup(StorageMode argDisp)
    {
        // The mode outlives this call: PushCloseBtn reads it again to decide whether the hero's
        // page needs an update.
        DispMode = argDisp;
        // Deleting is offered only when the warehouse was opened from home.
        DeleteBtn.Visible = DispMode == StorageMode.FromHome;
        Open();
    }

    public void PushDeleteBtn()
    {
        if (Removable() is not { } item) return;

        // An item that a hero is wearing gets a question of its own.
        var question = item.IsWorn() ? "code.itemuicontroller_232" : "code.itemuicontroller_236";
        Ask(question, "code.itemuicontroller_240", "code.itemuicontroller_241", item.Discard);
    }

    /// <summary>As deleting, but for equipment only, and it pays what the forge would.</summary>
    public void PushBunkaiBtn()
    {
        // Removable runs first, so a locked item raises the alert whatever its kind; an unlocked
        // item that is not equipment is passed over silently.
        if (Removable() is not { ItemKbn: ItemKind.Equipment } item) return;

        var question = item.IsWorn() ? "code.itemuicontroller_261" : "code.itemuicontroller_265";
        Ask(question, "code.itemuicontroller_269", "code.itemuicontroller_270", item.Dismantle);
    }

    public void PushHokankoBtn() => UICon.ItemHokankoUICon.InitSetup();

    /// <summary>
    /// Called by the overflow box after its moves, if this screen is open.
    /// </summary>
    public void AfterHokankoMove() => UpdateSelectItem();

    protected override Widget Build() => new Page("icons/storage", "ui.home.warehouse", PushCloseBtn)
    {
        ListPanel(new KeyLabel("ui.storage.contents", TextStyle.Heading)),
        DetailPanel("props/storage", "ui.storage.note", DeleteBtn, HokankoBtn),
    };

    protected override void ShowCells()
    {
        ItemList.Show(StoredList, PushItemListBtn);
        // Must follow Show, which hands the press handler to the cells. With 40 usable slots,
        // cells 0 to 39 keep it, while those from 40 on get the lock picture and cannot be
        // pressed.
        foreach (var cell in ItemList.Cells.Skip(CO.GetSokoAbleCnt()))
        {
            cell.SetLockImg();
            cell.OnClick = null;
        }

        ShowWarehouseCount();
        // GetSokoItemCnt serves as a yes or no here, not as a number, despite its name.
        DispItemInfoElement.EmptyHintKey = CO.GetSokoItemCnt() ? "ui.item.choose" : "ui.storage.empty";
        (HokankoBtn.Badge.Text, HokankoBtn.Badge.Visible) = (Save.ItemHokankoList.Count.Plain(), Save.ItemHokankoList.Count > 0);
    }

    protected override void ShowActions(CommonItemData? item) => DeleteBtn.Interactable = item is not null;

    /// <summary>The chosen item, unless it is locked.</summary>
    private CommonItemData? Removable()
    {
        // No selection passes through as null without an alert, so callers get null both for
        // nothing chosen and for a locked item.
        if (SelectedItem is null or { lockKbn: LockState.Unlocked }) return SelectedItem;

        GM.DispAlert(L10n.Get("code.itemuicontroller_247"));
        return null;
    }

    private void Ask(string questionKey, string confirmKey, string declineKey, Action remove) => UICon.ConfirmUICon.AskByKeys(
        questionKey, confirmKey, declineKey, result => CallBackFromConfrimUI(result, remove), ButtonKind.Danger);

    /// <summary>
    /// Runs once the player has answered, so it checks afresh that something is selected and still
    /// held before removing. The selection is reset afterwards, as the item is gone.
    /// </summary>
    private void CallBackFromConfrimUI(ConfirmResult result, Action remove)
    {
        if (result == ConfirmResult.Confirm && SelectedItem is { } item && StillHolds(item))
        {
            remove();
            InitSelectItem();
        }

        // Reached whatever the answer, so declining saves too.
        Save.Save();
    }
}

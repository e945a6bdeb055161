/*
 * Runs the forge: the player picks a piece of equipment, and a button opens the dialog for one job
 * on it. ShowActions sets which buttons work and what they cost, both for a selection and again on
 * updates while the screen is open. The dialogs do the work themselves and call back, through
 * AfterChangeKyoka, to refresh the selection and show the result.
 */
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Items;

namespace Quelmar.Game.Screens.Forge;

/// <summary>The forge, where a piece of equipment is chosen to be dismantled, enhanced or reforged.</summary>
public sealed partial class BlacksmithUIController(GameManager gm) : ItemListScreen(gm)
{
    private const int SmithLine = 0;

    private CommonBaseClass[] Dialogs => [SobiBunkaiDialogCon, SobiKyokaDialogCon, UchinaoshiDialogCon, SobiResultDialogCon];

    public void InitSetup()
    {
        // Dialogs left open on an earlier visit are closed before the screen opens.
        Array.ForEach(Dialogs, dialog => dialog.CanvasGroupEnable(false));
        Open();
        var line = CO.MDR.GetMstNPCCom(SmithLine);
        Comment.Speaker = line.LocalizedNPCComName();
        Comment.Text = line.LocalizedNPCComComment();
    }

    public void PushBunkaiBtn()
    {
        // With nothing selected the comparison is false, and OpenForSelected then does nothing.
        // The lock bars dismantling alone; the other two jobs ignore it.
        if (SelectedItem?.lockKbn == LockState.Locked) GM.DispAlert(L10n.Get("code.blacksmithuicontroller_202"));
        else OpenForSelected(SobiBunkaiDialogCon);
    }

    public void PushKyokaBtn() => OpenForSelected(SobiKyokaDialogCon);

    public void PushEffectChangeBtn() => OpenForSelected(UchinaoshiDialogCon);

    public void AfterChangeKyoka()
    {
        // The selection is refreshed first, because the result dialog is filled from SelectedItem.
        UpdateSelectItem();
        DispResultForSelectSobi();
    }

    public void DispResultForSelectSobi()
    {
        if (SelectedItem is { } item) DispResultDialog(item);
    }

    public void DispResultDialog(CommonItemData item) => SobiResultDialogCon.InitSetup(item);

    public void PushCloseBtn() => CanvasEnable(false);

    // Sales go on behind the screen, and may bring a price within reach.
    protected override void OnUpdate()
    {
        if (IsOpen) ShowActions(SelectedItem);
    }

    protected override void ShowCells()
    {
        var equipment = CO.GetCopySokoSobiList(SobiType.None);
        ItemList.Show(equipment, PushItemListBtn);
        ShowWarehouseCount();
        DispItemInfoElement.EmptyHintKey = equipment.Count > 0 ? "ui.forge.choose" : "ui.forge.empty";
    }

    protected override void ShowActions(CommonItemData? item)
    {
        BunkaiBtn.Interactable = EffectChangeBtn.Interactable = item is not null;
        // An accessory cannot be enhanced, and the pattern also fails on null, so no selection
        // turns the button off too.
        KyokaBtn.Interactable = item is { sobiType: not SobiType.Accessory };
        if (item is null)
        {
            Array.ForEach(JobButtons, button => button.HidePrice());
            return;
        }

        // The plus sign marks this as a gain; the figures on the other two buttons are costs.
        BunkaiBtn.SetPrice(Currency.Ingot.Icon, "+" + CO.GetKMDisp(CO.GetItemBunkaiMt(item)[0]));
        EffectChangeBtn.SetPrice(Currency.Gem, UchinaoshiDialogController.GetNeedGemCntForChange(item.SobiEffectChangeCnt));
        // The cost is null for an accessory and at the top level. At the top level the button
        // loses its price but still opens the dialog, which then shows that no level is left.
        var cost = KyokaBtn.Interactable ? SobiKyokaDialogController.CostOf(item) : null;
        if (cost is not null) KyokaBtn.SetPrice(Currency.Gold, cost.gold);
        else KyokaBtn.HidePrice();
    }

    private void OpenForSelected(ForgeDialog dialog)
    {
        // The item may have left the warehouse since it was selected, so this is tested before a
        // dialog opens on it.
        if (SelectedItem is { } item && StillHolds(item)) dialog.InitSetup(item);
    }
}

/*
 * Stocks the trial shop and sells from it. ResetShopItem fills Save.MeikyuShopList with priced
 * offers, and a click on a row keeps the chosen one in selected. PushBuyBtn checks it and asks for
 * confirmation; the callback then stores a copy of the item, marks the offer sold, takes the gems,
 * saves and redraws the rows, which clears the choice.
 */
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Widgets.Buttons;

namespace Quelmar.Game.Screens.Shops;

/// <summary>Master Oru's shop: nine pieces of equipment a day, each sold once for trial gems.</summary>
public sealed partial class MeikyuShopUIController(GameManager gm) : UIBaseClass(gm)
{
    public const int WEAPON_ITEM_CNT = 3;

    private const int AnyFloor = -1;

    /// <summary>
    /// The same object as in the saved list, so marking it sold changes what the next save writes.
    /// </summary>
    private CommonItemData? selected;

    /// <summary>Replaces every offer, sold or not.</summary>
    public static void ResetShopItem()
    {
        Save.MeikyuShopList.Clear();
        foreach (var trial in Floors.Trial.All)
        {
            for (var i = 0; i < WEAPON_ITEM_CNT; i++)
            {
                var offer = CO.GetRandomSobiFromDungeon(trial.DungeonNo, AnyFloor, CO.ANY_TYPE_SLOT, ItemPick.Random);
                offer.MShopMt = CO.GetMeikyuItemNeedMt(offer);
                Save.MeikyuShopList.Add(offer);
            }
        }

        Save.MeikyuShopSetDay = CO.GetNowDay();
        Save.Save();
    }

    public void InitSetup()
    {
        CanvasEnable(true);
        UpdateShopItem("ui.shop.trial.welcome");
        TargetScrollRect.Position = 1;
    }

    /// <summary>The offers were replaced under the player's eyes, so what was chosen or being asked about is gone.</summary>
    public void ShowRestock()
    {
        // The confirmation dialog is shared with other screens, so it is closed only if its
        // handler shows that it is asking this shop's question.
        if (UICon.ConfirmUICon.CompleteHandler == CallBackFromConfrimUI) UICon.ConfirmUICon.PushCloseBtn();
        UpdateShopItem("ui.shop.trial.restocked");
    }

    public void InitSelect() => ShowSelection(selected = null);

    public void PushSelectBtn(int n) => ShowSelection(selected = Save.MeikyuShopList[n]);

    public void PushBuyBtn()
    {
        // A missing choice already passes the first test, so the price is read only when there is
        // an offer.
        if (selected is not { MShopSt: OfferState.OnSale } || Save.ShirenGem < selected.MShopMt)
        {
            GM.DispAlert(L10n.Get("code.meikyushopuicontroller_153"));
            return;
        }

        UICon.ConfirmUICon.AskByKeys(
            "code.meikyushopuicontroller_147",
            "code.meikyushopuicontroller_145",
            "code.meikyushopuicontroller_146",
            CallBackFromConfrimUI,
            ButtonKind.Spend);
    }

    public void PushCloseBtn() => CanvasEnable(false);

    private void CallBackFromConfrimUI(ConfirmResult result)
    {
        if (result != ConfirmResult.Confirm || selected is not { } offer) return;

        // Checked before anything changes, so a full storage costs the player neither gems nor the
        // offer.
        if (CO.GetSokoEmpCnt() <= 0)
        {
            GM.DispAlert(L10n.Get("code.meikyushopuicontroller_190"));
            return;
        }

        // The player gets a separate copy with its own SNum and no price, while the offer stays in
        // the list to be shown as sold.
        var item = CO.CopyItemData(offer);
        (item.SNum, item.MShopMt, item.MShopSt) = (CO.GetItemSNum(), 0, OfferState.OnSale);
        CO.AddItemToSoko(item);
        offer.MShopSt = OfferState.Sold;
        Currency.TrialGem.Change(-offer.MShopMt, save: false);
        Save.Save();

        SFX.PlayDiaBuy();
        UpdateShopItem("ui.shop.trial.thanks");
    }
}

/*
 * Sells abyss items for crystals, each up to its own maximum count. A row's button calls
 * PushBuyBtn, which checks GetAbleBuy and asks for confirmation; only the confirmed callback takes
 * the crystals, raises the owned count, saves and redraws the rows. An item's number is also its
 * index in the saved counts and in elementList, so the master data must list the items in number
 * order.
 */
using Quelmar.Game.Battle.Effects;
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Flourishes;
using Quelmar.Game.Screens.Widgets.Frames;
using Quelmar.Game.Screens.Widgets.Scenery;
using Quelmar.Game.Village.Figures;

namespace Quelmar.Game.Screens.Shops;

/// <summary>Morwen's shop, where abyss crystals buy lasting boons.</summary>
public sealed class ItemShopUIController(GameManager gm) : UIBaseClass(gm)
{
    private readonly KeeperScene keeper = new(NPCKind.Keeper, fullLength: true);
    private readonly ScrollList TargetScrollRect = new(16);

    /// <summary>
    /// Built once, on first use; later changes only refresh the existing rows through InitSetup.
    /// </summary>
    private NarakuShopElementController[] elementList => field ??=
    [
        .. Enumerable.Range(0, CO.MDR.GetMstNarakuItemCnt())
            .Select(no => CO.MDR.GetMstNarakuItem((JIGEN_ITEM)no))
            .Select(item => new NarakuShopElementController(item, () => PushBuyBtn(item))),
    ];

    public static bool GetAbleBuy(MstNarakuItem item) =>
        Save.NarakuItemList[(int)item.no] < item.maxcnt && Save.JigenCrystal >= item.need;

    /// <summary>The hero whom an item invites, if it is an invitation.</summary>
    public static int? InvitedHero(MstNarakuItem item)
    {
        const int FirstInvitedHero = 12;
        // The hero's number is 12 plus the item's, so item 0 invites hero 12 and item 1 hero 13.
        // Items after CHARA_2 give null.
        return item.no <= JIGEN_ITEM.CHARA_2 ? FirstInvitedHero + (int)item.no : null;
    }

    public void InitSetup()
    {
        CanvasEnable(true);
        keeper.Say("ui.shop.abyss.welcome");
        UpdateAllItemShopElement();
        TargetScrollRect.Position = 1;
    }

    public void UpdateAllItemShopElement()
    {
        for (var no = 0; no < elementList.Length; no++)
        {
            UpdateTargetElement(no);
        }
    }

    public void UpdateTargetElement(int no) => elementList[no].InitSetup(Save.NarakuItemList[no]);

    public void PushBuyBtn(MstNarakuItem item)
    {
        if (!GetAbleBuy(item)) return;

        // The lambda carries the item along, because the dialog hands back only the player's
        // answer.
        UICon.ConfirmUICon.Ask(
            L10n.Get("msg.ItemShopUIController.79", item.LocalizedName()),
            L10n.Get("code.itemshopuicontroller_77"),
            L10n.Get("code.itemshopuicontroller_78"),
            result => CallBackFromConfrimUI(result, item),
            ButtonKind.Spend);
    }

    public void PushCloseBtn() => CanvasEnable(false);

    protected override Widget Build() => new Page("icons/store", "ui.shop.abyss", PushCloseBtn)
    {
        new Panel { TargetScrollRect.With(list => list.Add(elementList.AsEnumerable())) }.Grow(1.8f),
        new Panel { keeper.Grow() },
    }.WithBar(new CurrencyPill(Currency.AbyssCrystal)).With(page => page.Wall = Theme.AbyssWall);

    private void CallBackFromConfrimUI(ConfirmResult result, MstNarakuItem item)
    {
        if (result != ConfirmResult.Confirm) return;

        // Changed without saving, so that the single save below stores the payment, the new count
        // and any invited hero together.
        Currency.AbyssCrystal.Change(-item.need, save: false);
        Save.NarakuItemList[(int)item.no]++;
        if (InvitedHero(item) is { } heroNo) CO.GetSoldierInfoForSaveData(heroNo).SolAble = true;
        Save.Save();

        // Every row is refreshed, not just the one bought, since having fewer crystals can put
        // other items out of reach.
        UpdateAllItemShopElement();
        keeper.Say("ui.shop.abyss.thanks");
        SFX.PlayDiaBuy();
        this.Pop(elementList[(int)item.no].Picture, from: 1.6f);
    }
}

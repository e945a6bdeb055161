/*
 * Draws one row of the abyss shop with its picture, texts, owned count and buy button. The
 * constructor sets what is fixed for the item, and the shop calls InitSetup with the owned count
 * on opening and after each purchase to refresh the rest.
 */
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;
using Quelmar.Game.Screens.Widgets.Portraits;

namespace Quelmar.Game.Screens.Shops;

/// <summary>One item of the abyss shop.</summary>
public sealed class NarakuShopElementController : Card
{
    private readonly MstNarakuItem item;
    private readonly Label HaveCntTitle = new(TextStyle.Note.Centered());
    private readonly Label HaveCntTx = new(TextStyle.Value.Centered());
    private readonly Button ExecBtn;

    public NarakuShopElementController(MstNarakuItem item, Action onBuy)
    {
        this.item = item;
        ExecBtn = new Button(null, ButtonKind.Spend, onBuy).Named($"Abyss item {(int)item.no}");
        Picture = ItemShopUIController.InvitedHero(item) is { } heroNo
            ? new SoldierIconController(190).InitSetup(heroNo)
            : new Medallion($"abyss-items/{(int)item.no}", 190, Theme.Purple.Pale(0.55f));
        Add(
        [
            Picture,
            new Column(Theme.GapSmall)
            {
                new Label(TextStyle.Heading).Bind(item.LocalizedName),
                new Label(TextStyle.Note) { Wrap = true }.Bind(item.LocalizedDesc),
            }.Grow(),
            new Column(0) { HaveCntTitle, HaveCntTx }.Width(190),
            ExecBtn,
        ]);
    }

    public Widget Picture { get; }

    public void InitSetup(int haveCnt)
    {
        // An item with a maximum of 1 shows no number, only a tag once it is owned. With a maximum
        // of 5 and 2 owned, the number reads 2 out of 5.
        var stacks = item.maxcnt > 1;
        HaveCntTitle.Text = stacks ? L10n.Get("code.narakushopelementcontroller_26")
            : haveCnt > 0 ? ColorTags.Tag(L10n.Get("code.narakushopelementcontroller_35"), Theme.Good) : "";
        (HaveCntTx.Text, HaveCntTx.Visible) = (NumberTexts.OutOf(haveCnt, item.maxcnt), stacks);
        // This flag looks at the crystals alone. The button also needs the count to be below the
        // maximum, so an item bought to its limit stays disabled however many crystals are held.
        ExecBtn.SetPrice(Currency.AbyssCrystal.Icon, CO.GetKMDisp(item.need, 0), Currency.AbyssCrystal.Held >= item.need);
        ExecBtn.Interactable = ItemShopUIController.GetAbleBuy(item);
    }
}

/*
 * Builds one row of the trial shop from an offer: the item's panel, its price in trial gems and,
 * unless it is on sale, a tilted stamp with the content faded. The state is read only in the
 * constructor, so a sale shows up only when the shop makes a new row.
 */
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Items.Panels;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Shops;

/// <summary>One offer of the trial shop, stamped once it is sold.</summary>
public sealed class MeikyuShopElementController : Card
{
    private const float SoldOpacity = 0.35f, StampTilt = -6;

    public MeikyuShopElementController(CommonItemData argData, Action onSelect)
        : base(onSelect)
    {
        Offer = argData;
        var ItemInfoCon = new ItemInfoElementController { IgnoresPointer = true };
        ItemInfoCon.InitSetup(argData);
        ItemInfoCon.SetSobiEffectBtnAble(false);
        Add(ItemInfoCon.Grow());
        var NeedMtTx = new Label(TextStyle.Value.Centered(), argData.MShopMt.Plain());
        Add(new Column(0) { new Image(Currency.TrialGem.Icon, 88), NeedMtTx }.Width(140));
        if (argData.MShopSt == OfferState.OnSale) return;

        (Interactable, Content.Opacity) = (false, SoldOpacity);
        var HideImg = new Box(Skins.Inked(Theme.Red)) { new KeyLabel("ui.shop.sold", TextStyle.LightTitle) }.Size(480, 130);
        HideImg.Rotation = StampTilt;
        Insert(Children.Count, HideImg);
    }

    /// <summary>
    /// The object passed in, not a copy; the shop compares it with the chosen offer to mark the
    /// selected row.
    /// </summary>
    public CommonItemData Offer { get; }
}

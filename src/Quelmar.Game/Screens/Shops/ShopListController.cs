/*
 * Fills one tab of the gem shop and handles its buttons. InitSetup rebuilds the offers and, if the
 * random gems are among them, starts a repeating countdown that StopUpdate ends. A trade is
 * settled here at once, whereas the random offer opens the shop's dialog, which calls AfterAdPlay
 * on the gem tab after an earned reward.
 */
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Scenery;

namespace Quelmar.Game.Screens.Shops;

/// <summary>One tab of the gem shop: its offers side by side.</summary>
public sealed class ShopListController : CommonBaseClass
{
    /// <summary>
    /// Counted from the last earned ad reward: 50 seconds after it, 130 remain.
    /// </summary>
    public const int RANDOM_DIA_INTERVAL_SEC = 180;

    private const int GoldGetValue = 100;
    private const float CountdownPeriod = 0.1f;
    private const float AdOfferWidth = 1000;
    private const int GivesFineIngots = 0, GivesTrialKeys = 1;

    private readonly ShopUIController ShopUICon;
    private readonly Row ElementTable = new Row(32, Align.Center).Padding(48);
    private readonly Label emptyHint = new KeyLabel("code.randomdiadialogcontroller_34", TextStyle.LightTitle);
    /// <summary>
    /// Null when the tab has no random offer, in which case AfterAdPlay and CountDown do nothing.
    /// </summary>
    private ShopElementController? adElement;
    private Routine? adCheckCor;

    public ShopListController(ShopUIController shop)
        : base(shop)
    {
        ShopUICon = shop;
        Add(new Vignette("scenes/story-square") { ElementTable, emptyHint });
    }

    /// <summary>The seconds until random gems are on offer again; 0 or less when they are.</summary>
    public static int GetAdNokoriSec() => RANDOM_DIA_INTERVAL_SEC - CO.GetPassSecTime(Save.LastRandomDiaGetTime);

    public static int GetGoldGetValue() => GoldGetValue;

    public void InitSetup(IEnumerable<MstShopListEntity> rows)
    {
        // Ends the countdown of an earlier opening before its field is overwritten; otherwise it
        // would run on with nothing left to stop it.
        StopUpdate();
        ElementTable.Clear();
        adElement = null;
        foreach (var row in rows)
        {
            if (row.kbn == ShopRowKind.GemTrade)
            {
                ElementTable.Add(new ShopElementController(row, () => PushDiaBuyBtn(row.order)).Grow());
            }
            else if (row.kbn == ShopRowKind.RandomGems && GM.Game.AdMob.GetPlayAbleAdMovie(realAd: true))
            {
                adElement = new ShopElementController(row, PushRandomDia);
                ElementTable.Add(adElement.Width(AdOfferWidth).At(Anchor.Fill));
            }
        }

        // A tab can end up empty when its only offer is the random one and no ad can be played.
        emptyHint.Visible = ElementTable.Children.Count == 0;
        // Sets the remaining time at once instead of leaving the offer unset until the first
        // countdown step.
        AfterAdPlay();
        if (adElement is not null) adCheckCor = Screen.Repeat(CountdownPeriod, CountDown);
    }

    public void PushDiaBuyBtn(int order)
    {
        var trade = CO.MDR.GetGemShopList(order);
        if (Save.MtGem < trade.needDia)
        {
            GM.DispAlert(L10n.Get("code.shoplistcontroller_287"));
            return;
        }

        // The trade's optionalInt picks the material and optionalInt2 the amount, here added
        // without a save of its own ahead of the gem payment.
        if (trade.optionalInt == GivesTrialKeys) Currency.TrialKey.Change(trade.optionalInt2, save: false);
        if (trade.optionalInt == GivesFineIngots) Currency.FineIngot.Change(trade.optionalInt2, save: false);
        GM.UpdateMtGem(-trade.needDia);
        SFX.PlayDiaBuy();
        GM.DispAlert(L10n.Get("msg.ShopListController.281", trade.LocalizedGemShopName()));
    }

    public void PushRandomDia() => ShopUICon.DispRandomDiaDialog();

    public void AfterAdPlay() => adElement?.SetAdTime(GetAdNokoriSec());

    public void StopUpdate() => adCheckCor?.Stop();

    private void CountDown()
    {
        // At 0 or below the button is back and the updates rest, until the next reward calls
        // AfterAdPlay and lifts the time above 0 again.
        if (adElement is { AdNokoriSec: > 0 }) AfterAdPlay();
    }
}

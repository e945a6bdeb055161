/*
 * Joins the two tabs of the gem shop with the two dialogs laid over them. InitSetup fills both
 * lists and opens the material tab, after which ShowTab only switches which list is enabled. The
 * random offer reaches its dialog through DispRandomDiaDialog, and that dialog reports back to
 * DiaShopListCon. Closing the screen has to stop the lists, since their countdowns repeat until
 * told otherwise.
 */
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Shops;

/// <summary>The gem shop: one tab trades gems for materials, the other gives gems for an ad.</summary>
public sealed class ShopUIController(GameManager gm) : UIBaseClass(gm)
{
    private const int MaterialTab = 0, GemTab = 1;

    /// <summary>
    /// Made on first use because it needs this screen as its argument, which a field initializer
    /// cannot pass.
    /// </summary>
    public ShopListController MtShopListCon => field ??= new(this);

    public ShopListController DiaShopListCon => field ??= new(this);

    private RandomDiaDialogController RandomDiaDialogCon => field ??= new(this);

    private TeikyowariaiDialogController TeikyowariaiDialogCon => field ??= new(this);

    private Tabs ShopTabs => field ??= new(ShowTab, "ui.shop.materials", "ui.shop.gems");

    public void InitSetup()
    {
        CanvasEnable(true);
        // PushCloseBtn leaves the dialogs as they are, so one still open from the last visit is
        // hidden here.
        RandomDiaDialogCon.CanvasGroupEnable(false);
        TeikyowariaiDialogCon.CanvasGroupEnable(false);
        MtShopListCon.InitSetup(Enumerable.Range(0, CO.MDR.GetGemShopListCnt()).Select(CO.MDR.GetGemShopList));
        DiaShopListCon.InitSetup(Enumerable.Range(0, CO.MDR.GetShopListCnt()).Select(CO.MDR.GetShopList));
        PushMaterialBtn();
    }

    public void PushMaterialBtn() => ShowTab(MaterialTab);

    public void PushDiaBtn() => ShowTab(GemTab);

    public void DispRandomDiaDialog() => RandomDiaDialogCon.InitSetup();

    public void DispTeikyowariaiDialog() => TeikyowariaiDialogCon.InitSetup();

    public void PushCloseBtn()
    {
        CanvasEnable(false);
        MtShopListCon.StopUpdate();
        DiaShopListCon.StopUpdate();
    }

    protected override Widget Build() => new Stack
    {
        new Page("icons/gem-shop", "ui.shop.title", PushCloseBtn)
        {
            new Panel { ShopTabs, MtShopListCon.Grow(), DiaShopListCon.Grow() },
        }.WithBar(new CurrencyPill(Currency.TrialKey), new CurrencyPill(Currency.FineIngot), new CurrencyPill(Currency.Gem)),
        RandomDiaDialogCon,
        TeikyowariaiDialogCon,
    }.With(screen => screen.Opaque = true);

    private void ShowTab(int tab)
    {
        // Set here as well as by a click, so the tab bar also follows a switch made through
        // PushMaterialBtn or PushDiaBtn.
        ShopTabs.Selected = tab;
        MtShopListCon.CanvasGroupEnable(tab == MaterialTab);
        DiaShopListCon.CanvasGroupEnable(tab == GemTab);
    }
}

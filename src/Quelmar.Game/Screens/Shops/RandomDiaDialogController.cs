namespace Quelmar.Game.Screens.Shops;

/// <summary>The offer of a random number of gems for watching an ad.</summary>
public sealed class RandomDiaDialogController : CommonBaseClass
{
    private readonly ShopUIController ShopUICon;
    private readonly Label range = new(TextStyle.Title);
    private readonly Dialog dialog;

    public RandomDiaDialogController(ShopUIController shop)
        : base(shop)
    {
        ShopUICon = shop;
        Add(dialog = new Dialog("code.randomdiadialogcontroller_55", PushCloseBtn)
        {
            new Showcase(new Image(Currency.Gem.Icon, 300), 560),
            range,
            new ButtonRow
            {
                new Button("ui.shop.odds", ButtonKind.Plain, PushTeikyowariaiBtn) { Icon = "icons/dice" },
                new AdButton("ui.shop.watch", PushAdWatchBtn),
            },
        });
    }

    /// <summary>The prizes, from the smallest to the largest.</summary>
    public static IEnumerable<MstRandomDia> Prizes =>
        Enumerable.Range(0, CO.MDR.GetMstRandomDiaCnt()).Select(CO.MDR.GetMstRandomDia);

    /// <summary>The prize for a draw from 0 to 1. What the chances fall short of 1 is the chance of nothing.</summary>
    public static int GetRandomDiaProc(float draw)
    {
        var sum = 0f;
        return Prizes.FirstOrDefault(prize => (sum += prize.per) >= draw)?.dia ?? 0;
    }

    public void InitSetup()
    {
        CanvasGroupEnable(true);
        range.SetKey("ui.shop.range", Prizes.First().dia, Prizes.Last().dia);
        Screen.Pop(dialog, from: 0.7f);
    }

    public void PushAdWatchBtn()
    {
        if (!GM.Game.AdMob.Offer(CallBackFromAdMobController, realAd: true)) GM.DispAlert(L10n.Get("code.randomdiadialogcontroller_34"));
    }

    public void PushTeikyowariaiBtn() => ShopUICon.DispTeikyowariaiDialog();

    public void PushCloseBtn() => CanvasGroupEnable(false);

    /// <summary>The ad's outcome: an earned reward is granted, anything else grants nothing.</summary>
    public void CallBackFromAdMobController(AdResultCode result)
    {
        if (result == AdResultCode.RewardEarned) GetAdReward();
    }

    private void GetAdReward()
    {
        UICon.DispMaterialGetUI(L10n.Get("code.randomdiadialogcontroller_55"), Currency.Gem, GetRandomDiaProc(Dice.Value));
        Save.LastRandomDiaGetTime = CO.GetNowTimeStr();
        ShopUICon.DiaShopListCon.AfterAdPlay();
        CanvasGroupEnable(false);
    }
}

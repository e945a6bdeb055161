/*
 * Offers gold for the seconds spent away, capped at six hours, in a popup whose base class pays on
 * collecting or when another offer takes its place. InitSetup stores the capped seconds first,
 * because the sum, the gauge and the pile picture are all worked out from them. An earned ad
 * reward raises Amount to the tripled sum, and the base class pays what is still owed of it.
 */
namespace Quelmar.Game.Screens.Rewards;

/// <summary>Hands over the gold for the time spent away, which an ad triples.</summary>
public sealed class HotiHoshuUIController(GameManager gm) : OwedRewardUIClass(gm)
{
    private const int PASS_SEC_MAX = 21600;
    private const int AdFactor = 3;
    private const float SecondsPerBaseMoney = 400;
    private const double SharePerPile = 0.2;
    private const int LargestPile = 5;

    private readonly Gauge TimeGage = new(Theme.Amber, 72);
    private int passSec;

    private AdAndGetBtnController Buttons => field ??= new(
        new AdButton(null, PushAdWatchBtn) { Name = "Watch ad", Text = L10n.Get("ui.reward.triple", AdFactor) },
        GetBtn);

    private float TimeShare => (float)passSec / PASS_SEC_MAX;

    public void InitSetup(int argSec)
    {
        passSec = Math.Min(argSec, PASS_SEC_MAX);
        // Offer sets Amount, which UpdateCoinValue then shows, so the order matters.
        Offer(Currency.Gold, GetCoinForPassSec(1));
        UpdateCoinValue();
        UpdateTimeGage();
        Buttons.InitSetup(adDispFlg: true);
        SFX.PlayOfflineHoshuGet();
    }

    public long GetCoinForPassSec(int times)
    {
        var bonus = CO.GetAFKyokaValue(AF_MENU.HOTI_GOLD) + 1;
        // The cast drops the fraction before the multiplication: 10.9 gold gives 10, and 30 with
        // the ad.
        return times * (long)(bonus * (CO.GetMoneyForStoreLv() / SecondsPerBaseMoney * passSec));
    }

    public void PushAdWatchBtn() => GM.Game.AdMob.Offer(CallBackFromAdMobController);

    protected override Widget Build() => new Dialog("ui.reward.away-title")
    {
        new KeyLabel("ui.reward.away-text"),
        Display,
        new Row { new Image("icons/clock", 88), TimeGage.Grow() }.Width(1100),
        Buttons,
    };

    /// <summary>The ad's outcome: an earned reward is granted, anything else grants nothing.</summary>
    public void CallBackFromAdMobController(AdResultCode result)
    {
        if (result == AdResultCode.RewardEarned) GetAdReward();
    }

    private void GetAdReward()
    {
        // Only the total rises here. If the plain sum was already paid while the ad ran, Pay later
        // grants just the difference.
        Amount = GetCoinForPassSec(AdFactor);
        UpdateCoinValue();
        Buttons.InitSetup(adDispFlg: false);
    }

    private void UpdateCoinValue()
    {
        // Three hours give a share of 0.5, and 0.5 / 0.2 = 2.5 picks pile 2.
        var pile = TimeShare >= 1 ? LargestPile : (int)(TimeShare / SharePerPile);
        Display.Present(this, $"gold-piles/{pile}", CO.GetKMDisp(Amount));
    }

    private void UpdateTimeGage()
    {
        var away = TimeSpan.FromSeconds(passSec);
        TimeGage.Fill = TimeShare;
        TimeGage.Label.SetKey("ui.reward.away-time", away.Hours, away.Minutes, TimeSpan.FromSeconds(PASS_SEC_MAX).Hours);
    }
}

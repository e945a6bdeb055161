/*
 * Shows and pays the single prize of an arena, abyss or trial floor. InitSetup stores the kind and
 * the amount; the kind decides the currency, the retry price and which buttons appear. An earned
 * ad raises the stored amount, and both ways out, collect and retry, pay that amount through
 * VicCommonProc and record the clear.
 */
namespace Quelmar.Game.Screens.Results;

/// <summary>The result of an arena, abyss or trial floor, which pays in one currency.</summary>
public sealed class TogijoResultUIController(GameManager gm) : VictoryScreen(gm)
{
    private const int AD_TIMES = 3;

    private readonly RewardDisplay prize = new();
    private readonly Label prizeName = new(TextStyle.Heading.Centered());
    private FloorResultKind mtKbn;
    private long GetCoinValue;

    private AdButton AdWatchBtn => field ??= new("ui.result.ad-triple", PushAdWatchBtn);

    private Button RetryBtn => field ??= new Button("ui.result.retry", ButtonKind.Spend, PushRetryBtn).Named("Retry");

    /// <summary>
    /// Derived from mtKbn on each read, so InitSetup must set the kind before the prize is shown or
    /// paid.
    /// </summary>
    private Currency Reward => mtKbn switch
    {
        FloorResultKind.Arena => Currency.ArenaTicket,
        FloorResultKind.Trial => Currency.TrialGem,
        _ => Currency.AbyssCrystal,
    };

    /// <summary>
    /// A trial is retried for keys, the other kinds for gems. The abyss falls under gems as well,
    /// but its retry button is hidden.
    /// </summary>
    private (Currency Currency, int Amount, string LackKey) RetryPrice => mtKbn == FloorResultKind.Trial
        ? (Currency.TrialKey, CO.SHIREN_NEED_KEY, "code.togijoresultuicontroller_238")
        : (Currency.Gem, CO.TOGIJO_NEED_TICKET, "code.togijoresultuicontroller_226");

    public void InitSetup(FloorResultKind argKbn, int argValue)
    {
        CanvasEnable(true);
        (mtKbn, GetCoinValue) = (argKbn, argValue);
        prizeName.SetKey($"ui.result.prize.{(int)argKbn}");
        UpdateCoinValue();
        // Only a trial offers the ad. The retry button is hidden for the abyss and on a first
        // clear, which must be tested here, before RecordClear raises the count.
        AdWatchBtn.Visible = argKbn == FloorResultKind.Trial;
        RetryBtn.SetPrice(RetryPrice.Currency, RetryPrice.Amount).Visible = argKbn != FloorResultKind.Abyss && !GetFirstClear();
    }

    public void PushGetBtn()
    {
        VicCommonProc();
        GM.ChangeIdleMode();
    }

    /// <summary>Only checks the price: the sortie itself takes it.</summary>
    public void PushRetryBtn()
    {
        // Too little of the currency shows an alert and returns before VicCommonProc, so the prize
        // is still unpaid and the player can collect it instead.
        if (RetryPrice.Currency.Held < RetryPrice.Amount)
        {
            GM.DispAlert(L10n.Get(RetryPrice.LackKey));
            return;
        }

        VicCommonProc();
        GM.DungeonRetry();
    }

    public void PushAdWatchBtn() => GM.Game.AdMob.Offer(CallBackFromAdMobController);

    protected override Widget Build() => new Dialog("ui.hud.victory")
    {
        Headline(),
        new Well { prize, prizeName },
        AdWatchBtn,
        new ButtonRow { RetryBtn, new Button("ui.result.collect", ButtonKind.Go, PushGetBtn).Named("Get").MinWidth(560) },
    }.MinWidth(1500);

    /// <summary>The ad's outcome: an earned reward is granted, anything else grants nothing.</summary>
    public void CallBackFromAdMobController(AdResultCode result)
    {
        if (result == AdResultCode.RewardEarned) GetAdReward();
    }

    /// <summary>
    /// Multiplies the stored amount itself, so 20 becomes 60 for both the display and the payment.
    /// Hiding the button keeps the offer from being taken twice.
    /// </summary>
    private void GetAdReward()
    {
        GetCoinValue *= AD_TIMES;
        AdWatchBtn.Visible = false;
        UpdateCoinValue();
        SFX.PlayMissionResult();
    }

    private void UpdateCoinValue() => prize.Present(this, Reward.Icon, CO.GetKMDisp(GetCoinValue));

    /// <summary>
    /// Pays without saving at once, then records the clear. Each call pays again, so it should run
    /// once per result.
    /// </summary>
    private void VicCommonProc()
    {
        Reward.Change(GetCoinValue, save: false);
        RecordClear();
    }
}

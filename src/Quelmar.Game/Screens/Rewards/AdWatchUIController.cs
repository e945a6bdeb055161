/*
 * Offers a currency reward for watching an ad. InitSetupMt stores the currency and amount and
 * shows them; the grant happens only in the ad's callback, which reads the same two fields.
 */
namespace Quelmar.Game.Screens.Rewards;

/// <summary>The visitor's offer: gold or gems for watching an ad.</summary>
public sealed class AdWatchUIController(GameManager gm) : UIBaseClass(gm, Layer.Popup)
{
    private readonly RewardDisplay display = new();
    private Currency GetItemNo;
    private long GetItemValue;

    public void InitSetupMt(Currency argNo, long value)
    {
        CanvasEnable(true);
        (GetItemNo, GetItemValue) = (argNo, value);
        display.Present(this, argNo.Icon, CO.GetKMDisp(value));
    }

    /// <summary>
    /// Closes the popup without waiting for the outcome. The reward is granted from GetItemNo and
    /// GetItemValue when the callback runs, so they must stay unchanged until then.
    /// </summary>
    public void PushAdWatchBtn()
    {
        GM.Game.AdMob.Offer(CallBackFromAdMobController);
        CanvasEnable(false);
    }

    /// <summary>
    /// Declining only closes the popup; no ad is offered, so nothing is granted.
    /// </summary>
    public void PushCloseBtn() => CanvasEnable(false);

    /// <summary>The ad's outcome: an earned reward is granted, anything else grants nothing.</summary>
    public void CallBackFromAdMobController(AdResultCode result)
    {
        if (result == AdResultCode.RewardEarned) GetAdReward();
    }

    private void GetAdReward() => GM.Grant(GetItemNo, GetItemValue);

    protected override Widget Build() => new Dialog("code.adwatchuicontroller_27")
    {
        new KeyLabel("ui.reward.ad-offer"),
        display,
        new ButtonRow
        {
            new Button("ui.reward.decline", ButtonKind.Plain, PushCloseBtn) { Name = "Decline", IsClose = true },
            new AdButton("ui.reward.watch", PushAdWatchBtn).Named("Watch ad"),
        },
    };
}

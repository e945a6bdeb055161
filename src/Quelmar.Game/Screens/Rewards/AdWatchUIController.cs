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

    public void PushAdWatchBtn()
    {
        GM.Game.AdMob.Offer(() => GM.Grant(GetItemNo, GetItemValue));
        CanvasEnable(false);
    }

    public void PushCloseBtn() => CanvasEnable(false);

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

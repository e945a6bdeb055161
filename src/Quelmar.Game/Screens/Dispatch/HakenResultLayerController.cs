/*
 * Shows the outcome stored in a slot's record and lets the player take it or leave it. The menu
 * fills the layer through InitSetup. Collecting calls back to the menu to clear the slot and then
 * hides the layer, while closing only hides it, so the slot stays finished and can be opened
 * again. An earned ad reward hides the ad button and leaves the layer open.
 */
using Quelmar.Game.Services.Advertising;

namespace Quelmar.Game.Screens.Dispatch;

/// <summary>How a finished dispatch went. Taking the result frees the slot; neither that nor the ad grants anything.</summary>
public sealed class HakenResultLayerController : CommonBaseClass
{
    private readonly HakenMenuController HakenMenuCon;
    private readonly HakenElementController HakenElement = new();
    private readonly Label outcome = new(TextStyle.Banner);
    private readonly Button AdWatchBtn;

    public HakenResultLayerController(UIBaseClass screen, HakenMenuController menu)
        : base(screen)
    {
        HakenMenuCon = menu;
        AdWatchBtn = new AdButton("ui.dispatch.watch-ad", PushAdWatchBtn);
        Add(new Dialog("ui.dispatch.result", PushCloseBtn)
        {
            outcome,
            HakenElement,
            new ButtonRow { AdWatchBtn, new Button("ui.common.collect", ButtonKind.Go, PushUketoruBtn) },
        }.Width(2400));
    }

    private AdMobController AdMob => GM.Game.AdMob;

    public void InitSetup(HakenInfoData argData)
    {
        CanvasGroupEnable(true);
        HakenElement.InitSetup(argData);
        // Outcomes are compared by their numeric order: whatever lies above Failure gets the gold
        // colour and may offer an ad.
        var succeeded = argData.HakenResult > DispatchOutcome.Failure;
        // One flag drives both the button and the choice of text below, so the two agree.
        var offersAd = AdWatchBtn.Visible = succeeded && AdMob.GetPlayAbleAdMovie();
        outcome.Color = succeeded ? Theme.Gold : Theme.Steel;
        outcome.SetKey(argData.HakenResult switch
        {
            DispatchOutcome.Failure => "ui.dispatch.failed",
            DispatchOutcome.Success => offersAd ? "code.hakenresultlayercontroller_88" : "code.hakenresultlayercontroller_118",
            _ => offersAd ? "code.hakenresultlayercontroller_92" : "code.hakenresultlayercontroller_122",
        });
    }

    public void PushUketoruBtn()
    {
        // No slot number is passed back: the menu clears the slot that was tapped last.
        HakenMenuCon.CallbackHakenResultLayer();
        CanvasGroupEnable(false);
    }

    public void PushAdWatchBtn()
    {
        if (!AdMob.Offer(CallBackFromAdMobController)) GM.DispAlert(L10n.Get("code.hakenresultlayercontroller_179"));
    }

    /// <summary>The ad's outcome: an earned reward is granted, anything else grants nothing.</summary>
    public void CallBackFromAdMobController(AdResultCode result)
    {
        if (result == AdResultCode.RewardEarned) GetAdReward();
    }

    public void GetAdReward() => AdWatchBtn.Visible = false;

    public void PushCloseBtn() => CanvasGroupEnable(false);
}

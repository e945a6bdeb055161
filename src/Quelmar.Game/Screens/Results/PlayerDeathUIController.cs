/*
 * Shows the defeat banner, then a dialog whose content depends on GetExp. Above 0, it offers the
 * souls for an ad; otherwise it shows the first hero falling, with advice. An earned ad only sets
 * adWatchFlg; the souls are paid when the player presses the button to go home.
 */
namespace Quelmar.Game.Screens.Results;

/// <summary>The defeat: an offer to rescue the battle's souls or, when there are none, the first hero's fall.</summary>
public sealed class PlayerDeathUIController(GameManager gm) : UIBaseClass(gm)
{
    private const int AdSoulTimes = 3;

    private readonly BattleBanner DeathPanel = new("icons/wall", "ui.result.defeat", Theme.Purple);
    private readonly Chip adTaken = new Chip(Theme.Green, "ui.result.ad-taken").Hidden();
    private readonly Stack dialog = [];
    private bool adWatchFlg;
    /// <summary>
    /// The souls on offer, already multiplied; 0 means there is no offer.
    /// </summary>
    private long GetExp;

    private AdButton AdWatchBtn => field ??= new("ui.result.watch-ad", PushAdWatchBtn);

    public void InitSetup()
    {
        CanvasEnable(true);
        // Only a normal dungeon has souls to rescue: 200 from the battle become an offer of 600.
        // It is set before the banner starts, as the dialog built afterwards chooses its panel and
        // text by it.
        GetExp = DungeonKind.IsNormal(Share.DungeonNo) ? AdSoulTimes * GM.BattleMg.GetExp : 0;
        // The dialog is added only when the fade has ended and the banner is hidden, so the two do
        // not overlap.
        DeathPanel.FadeIn(Animate()).OnComplete(() =>
        {
            DeathPanel.Visible = false;
            dialog.Add(new Dialog("ui.result.defeat")
            {
                GetExp > 0 ? AdPanel() : SolPicPanel(),
                new KeyLabel(GetExp > 0 ? "ui.result.defeat-offer" : "ui.result.defeat-advice").With(text => text.Wrap = true),
                new Button("ui.result.go-home", ButtonKind.Neutral, PushTettaiBtn).Named("Home"),
            }.Width(1500));
        });
    }

    public void PushAdWatchBtn() => GM.Game.AdMob.Offer(CallBackFromAdMobController);

    /// <summary>
    /// Pays the rescued souls before leaving the dungeon; without an earned ad the player leaves
    /// with nothing from here.
    /// </summary>
    public void PushTettaiBtn()
    {
        if (adWatchFlg) Currency.Soul.Change(GetExp, save: false);
        GM.DungeonRitaia();
    }

    protected override Widget Build() => new Stack { DeathPanel, dialog };

    /// <summary>The ad's outcome: an earned reward is granted, anything else grants nothing.</summary>
    public void CallBackFromAdMobController(AdResultCode result)
    {
        if (result == AdResultCode.RewardEarned) GetAdReward();
    }

    /// <summary>
    /// Swaps the button for the taken chip, so the same offer cannot be pressed again.
    /// </summary>
    private void GetAdReward()
    {
        (adWatchFlg, AdWatchBtn.Visible, adTaken.Visible) = (true, false, true);
        SFX.PlayMissionResult();
    }

    private Well AdPanel() => new Well(Theme.Gap)
    {
        new RewardDisplay().With(souls => souls.Present(this, Currency.Soul.Icon, CO.GetKMDisp(GetExp))),
        new Stack { AdWatchBtn, adTaken }.Height(Theme.ButtonHeight),
    };

    /// <summary>
    /// Creates the first member's hero away from the field, for display only, and lets a camera of
    /// its own follow it. The returned widget is that camera's view, in which the death animation
    /// plays.
    /// </summary>
    private Widget SolPicPanel()
    {
        var heroNo = GM.BattleMg.Members.Select(member => member.SoldierNo).FirstOrDefault();
        var hero =
            GM.createSoldier(CO.GetSoldierInfoForSaveData(heroNo), StatusCameraController.OffTheField, HeroCreateMode.Display);
        var camera = GM.Attach(new StatusCameraController());
        camera.SetFollow(hero.Node);
        hero.DeathAnime();
        return camera.View.Background(Skins.Well).Height(600);
    }
}

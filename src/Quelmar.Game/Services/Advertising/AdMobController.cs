namespace Quelmar.Game.Services.Advertising;

/// <summary>Shows an ad with the game paused and silenced, and reports how it ended.</summary>
public sealed class AdMobController : Behaviour
{
    private readonly QuelmarGame game;
    private readonly AdSlot rewardedAd;
    private readonly AdSlot interstitial;
    private readonly UiCanvas AdMobBkPanel = new((int)Layer.Overlay) { new Box(new RoundedSkin(Theme.Ink, 0)) };

    // An ad's events only set these two; the next update acts on them.
    private bool IsCloseAd;
    private bool IsAdReward;

    private bool timeBackFlg;
    private float tmpTimeScale = 1;

    public AdMobController(QuelmarGame game, IAdService service)
    {
        this.game = game;
        rewardedAd = new AdSlot(service, AdKind.Rewarded, game.Setup.Settings.RewardedAdUnit, OnAdEnded);
        interstitial = new AdSlot(service, AdKind.Interstitial, game.Setup.Settings.InterstitialAdUnit, OnAdEnded);
    }

    /// <summary>Hears the outcome of the next request, once.</summary>
    public Action<AdResultCode>? CompleteHandler { get; set; }

    /// <summary>
    /// Asks for an ad and grants a reward if it is earned; without <paramref name="realAd"/>, that is inside this call.
    /// The reward's own code saves. False when no ad can be shown, which only a real one can come to.
    /// </summary>
    public bool Offer(Action grantReward, bool realAd = false) => Offer(result =>
    {
        if (result == AdResultCode.RewardEarned) grantReward();
    }, realAd);

    /// <summary>Asks for an ad, and gives its outcome to a screen's <c>CallBackFromAdMobController</c>.</summary>
    public bool Offer(Action<AdResultCode> completeHandler, bool realAd = false)
    {
        CompleteHandler = completeHandler;
        if (PlayAdMovie(realAd: realAd)) return true;

        CompleteHandler = null;
        return false;
    }

    /// <summary>Requests an ad for <see cref="CompleteHandler"/>; false when none can be shown.</summary>
    /// <param name="argFlg">Whether the game's speed comes back when the ad closes.</param>
    /// <param name="realAd">Whether to show anything; otherwise the reward is granted at once.</param>
    public bool PlayAdMovie(bool argFlg = true, bool realAd = false)
    {
        if (realAd) return Play(rewardedAd, argFlg) || PlayInterAd(argFlg);

        CallBackGetAdReward();
        return true;
    }

    public bool PlayInterAd(bool argFlg) => Play(interstitial, argFlg);

    public bool GetPlayAbleAdMovie(bool realAd = false) => !realAd || rewardedAd.Ready is not null || GetPlayAbleAdInter();

    public bool GetPlayAbleAdInter()
    {
        if (interstitial.Held is null) RulesHost.Log("No interstitial ad is loaded.");
        return interstitial.Ready is not null;
    }

    public void CheckAdLoad()
    {
        CheckRewardLoad();
        CheckInterLoad();
    }

    public void CheckRewardLoad() => rewardedAd.CheckLoad();

    public void CheckInterLoad() => interstitial.CheckLoad();

    public void CallBackGetAdReward()
    {
        CO.AddNormalMissionCnt(NM_MENU.AD_WATCH, saveFlg: false);
        CO.AddDailyMissionCnt(DM_MENU.AD_WATCH, saveFlg: false);
        Complete(AdResultCode.RewardEarned);
    }

    public void CallBackCloseAd() => Complete(AdResultCode.Closed);

    public void ReleaseAdUnit()
    {
        ReleaseReward();
        ReleaseInterstitial();
        CompleteHandler = null;
    }

    public void ReleaseReward() => rewardedAd.Release();

    public void ReleaseInterstitial() => interstitial.Release();

    protected override void OnStart()
    {
        AdMobBkPanel.Modal = AdMobBkPanel.Opaque = true;
        World.Interface.Add(AdMobBkPanel);
        rewardedAd.Load();
        interstitial.Load();
    }

    protected override void OnUpdate()
    {
        if (!IsCloseAd) return;

        var earned = IsAdReward;
        IsCloseAd = IsAdReward = false;
        AdMobBkPanel.Hide();
        game.Music.UnPauseBGM();
        if (timeBackFlg) Time.Scale = tmpTimeScale;

        if (earned) CallBackGetAdReward();
        else CallBackCloseAd();
    }

    private bool Play(AdSlot slot, bool argFlg)
    {
        if (slot.Ready is not { } ad) return false;

        (timeBackFlg, tmpTimeScale) = (argFlg, Time.Scale);
        (IsCloseAd, IsAdReward) = (false, slot == interstitial);
        AdMobBkPanel.Show();
        game.Music.PauseBGM();
        game.GM.E_SFXManager.StopSE();
        Time.Scale = 0;
        ad.Show(() => IsAdReward = true);
        return true;
    }

    private void OnAdEnded(bool opened)
    {
        IsAdReward &= opened;
        IsCloseAd = true;
    }

    private void Complete(AdResultCode result)
    {
        var handler = CompleteHandler;
        CompleteHandler = null;
        handler?.Invoke(result);
    }
}

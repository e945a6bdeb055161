/*
 * Covers what an offered ad does to the reward, the game speed, the music and the callback, and
 * when the next ad is loaded. The tests reach the ad controller through a running village game;
 * those that play an ad to its card close it with a tap, as a player would.
 */
using Quelmar.Game.Services.Advertising;

namespace Quelmar.Game.Tests.Services.Advertising;

public sealed class AdMobControllerTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the count starts at zero.
    /// </summary>
    private int rewards;

    [Fact]
    public void An_ordinary_offer_pays_at_once_and_counts_for_the_missions()
    {
        using var game = TestGame.InVillage();

        Assert.True(game.Game.AdMob.Offer(() => rewards++));

        Assert.Equal((1, 1f), (rewards, game.World.Time.Scale));
        Assert.Equal(1, game.Save.DailyMissionValue[(int)DM_MENU.AD_WATCH]);
        Assert.Empty(game.All<AdCard>());
    }

    [Theory]
    [InlineData(1f, 0)]
    [InlineData(5.2f, 1)]
    public void A_real_ad_pauses_the_game_and_pays_only_when_watched_to_the_end(float watched, int expected)
    {
        // The tap on Speed sets the time scale to 2, so the check after the ad can tell the
        // earlier speed from the ordinary 1.
        using var game = TestGame.InVillage().Frames(2).Tap("Speed");

        game.Game.AdMob.Offer(() => rewards++, realAd: true);
        game.Seconds(watched);
        // Nothing is paid yet even after 5.2 seconds, when the ad has run to its end: the reward
        // comes with the closing.
        Assert.Equal((0, 0f, false), (rewards, game.World.Time.Scale, game.Game.Music.BGM_Village.IsPlaying));
        game.Tap("Close").Frames(2);

        Assert.Equal((expected, 2f, true), (rewards, game.World.Time.Scale, game.Game.Music.BGM_Village.IsPlaying));
        Assert.Null(game.Game.AdMob.CompleteHandler);
        Assert.True(game.CanTap("Speed"));
    }

    [Fact]
    public void The_interstitial_stands_in_and_is_loaded_again_afterwards()
    {
        using var game = WithInterstitialOnly();

        game.Game.AdMob.Offer(() => rewards++, realAd: true);
        game.Seconds(5.2f).Tap("Close").Frames(2);

        Assert.Equal(1, rewards);
        Assert.True(game.Game.AdMob.GetPlayAbleAdInter());
    }

    [Fact]
    public void An_interstitial_that_fails_to_open_pays_nothing()
    {
        using var game = WithInterstitialOnly();
        AdResultCode? result = null;
        game.GM.ChangeIdleMode();

        // The handler is set directly instead of through Offer, so that the test sees the result
        // code itself. The ad is asked for just after the change of mode has begun.
        game.Game.AdMob.CompleteHandler = code => result = code;
        game.Game.AdMob.PlayAdMovie(realAd: true);
        game.UntilMode(GameModeKind.Village);

        Assert.Equal((AdResultCode.Closed, 1f), (result, game.World.Time.Scale));
    }

    [Fact]
    public void Without_an_ad_the_request_is_refused_until_the_next_mode_build_loads_one()
    {
        using var game = TestGame.InVillage().Frames(2);
        game.Game.AdMob.ReleaseAdUnit();

        Assert.False(game.Game.AdMob.Offer(() => rewards++, realAd: true));
        // A refused offer must leave no handler behind, or a later ad could pay for it.
        Assert.Null(game.Game.AdMob.CompleteHandler);

        game.GM.ChangeIdleMode();
        game.UntilMode(GameModeKind.Village).Frames(2);
        Assert.True(game.Game.AdMob.GetPlayAbleAdMovie(realAd: true));
    }

    /// <summary>
    /// With an empty rewarded unit, the interstitial is the only real ad left to play.
    /// </summary>
    private static TestGame WithInterstitialOnly() =>
        TestGame.InVillage(options: new TestOptions { Settings = settings => settings with { RewardedAdUnit = "" } }).Frames(2);
}

namespace Quelmar.Game.Services.Advertising;

/// <summary>The two kinds of ad that the game keeps loaded.</summary>
public enum AdKind
{
    /// <summary>Earns its reward by being watched to the end.</summary>
    Rewarded = 0,

    /// <summary>Stands in when no rewarded ad is ready, and counts as watched once it has opened.</summary>
    Interstitial = 1,
}

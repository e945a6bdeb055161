namespace Quelmar.Game.Services.Advertising;

/// <summary>Where ads come from.</summary>
public interface IAdService
{
    /// <summary>Starts a load. One of the two callbacks follows later: with the ad, or with why there is none.</summary>
    void Load(AdKind kind, string unitId, Action<IAd> onLoaded, Action<string> onFailed);
}

namespace Quelmar.Game.Services.Device;

/// <summary>The system's own sounds, of which the game plays none.</summary>
/// <remarks>Nothing in the game uses it yet: see "Parts that nothing uses" in docs/architecture.md.</remarks>
public static class IOSUtil
{
    public static void PlaySystemSound(int n)
    {
    }
}

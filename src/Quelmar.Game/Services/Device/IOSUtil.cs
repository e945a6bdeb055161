namespace Quelmar.Game.Services.Device;

/// <summary>The system's own sounds, of which the game plays none.</summary>
public static class IOSUtil
{
    public static void PlaySystemSound(int n)
    {
    }
}

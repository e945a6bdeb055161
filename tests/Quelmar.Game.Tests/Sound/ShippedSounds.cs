/*
 * Opens a new library over the assets beside the running tests at each call, and picks keys by
 * folder, as "music" finds "music/battle".
 */
using Quelmar.Engine.Audio;

namespace Quelmar.Game.Tests.Sound;

/// <summary>The game's own recipes and scores.</summary>
internal static class ShippedSounds
{
    public static SoundLibrary Open() => new(Path.Combine(AppContext.BaseDirectory, "assets", "audio"));

    public static IEnumerable<string> KeysIn(string folder) =>
        Open().Keys.Where(key => key.StartsWith($"{folder}/", StringComparison.Ordinal));
}

/*
 * Compares the loudness and peak written in each shipped score with what the library measures on
 * the loop. Wrong tracks are gathered first, so one failure lists them together with the figures
 * found.
 */
using System.Globalization;

namespace Quelmar.Game.Tests.Sound;

public sealed class MeasuredTrackTests
{
    /// <summary>A track starts from the figures its score gives, so they must be what making it whole finds.</summary>
    [Fact]
    public void Every_score_gives_its_own_loudness_and_peak()
    {
        var library = ShippedSounds.Open();
        // A score without figures gives null, fails the pattern and counts as wrong. Loudness may
        // be off by 0.0001, the peak by one part in 100,000.
        var wrong = ShippedSounds.KeysIn("music")
            .Select(key => (Key: key, Written: Written(key), Found: library.MeasureLoop(key)))
            .Where(track => track.Written is not var (loudness, peak)
                || Math.Abs(loudness - track.Found.Loudness) > 1e-4 || Math.Abs(peak / track.Found.Peak - 1) > 1e-5)
            .Select(track => string.Create(
                CultureInfo.InvariantCulture, $"{track.Key}: measured {track.Found.Loudness} {track.Found.Peak}"));

        Assert.Empty(wrong);
    }

    /// <summary>
    /// Text after "//" is cut off first, and the last matching line wins. The cast to a nullable
    /// pair makes a score without such a line give null instead of two zeros.
    /// </summary>
    private static (float Loudness, float Peak)? Written(string key) =>
        File.ReadLines(Path.Combine(AppContext.BaseDirectory, "assets", "audio", key + ".score"))
            .Select(line => line.Split("//")[0].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(words => words is ["measured", _, _])
            .Select(words => ((float Loudness, float Peak)?)(
                float.Parse(words[1], CultureInfo.InvariantCulture), float.Parse(words[2], CultureInfo.InvariantCulture)))
            .LastOrDefault();
}

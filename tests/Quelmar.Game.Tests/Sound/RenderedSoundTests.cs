using Quelmar.Engine.Audio;

namespace Quelmar.Game.Tests.Sound;

public sealed class RenderedSoundTests
{
    private const int Second = Mixer.SampleRate * Mixer.Channels;

    private static readonly string[] Frequent =
        ["button-push", "hero-attack", "monster-attack", "monster-damage", "sit-down", "order", "cook", "dish-ready", "eat"];

    public static TheoryData<string> Tunes => [.. ShippedSounds.KeysIn("music")];

    [Fact]
    public Task Effects_are_audible_unclipped_and_end_in_silence_and_frequent_ones_are_soft() =>
        Assert.AllAsync(ShippedSounds.KeysIn("effects"), async key =>
        {
            var samples = await Render(key);

            Assert.InRange(samples.Max(MathF.Abs), 0.05, 0.9);
            Assert.InRange(samples.Chunk(Second / 10).Max(Loudness), -32, Frequent.Contains(Path.GetFileName(key)) ? -24 : -14);
            Assert.InRange(samples.Length, Second / 20, 4 * Second);
            Assert.Equal(0, samples[0], 0.02);
            Assert.Equal(0, samples[^1], 0.001);
        });

    [Theory]
    [MemberData(nameof(Tunes))]
    public async Task A_tune_is_long_even_unclipped_and_loops_without_a_click(string key)
    {
        var samples = await Render(key);

        Assert.True(samples.Length >= 45 * Second);
        Assert.InRange(samples.Max(MathF.Abs), 0.2, 0.9);
        Assert.InRange(Loudness(samples), -25, -21);
        Assert.All(samples.Chunk(2 * Second).Select(Loudness), loudness => Assert.InRange(loudness, -31, -18));

        // A click is a kink in the wave sharper than those that lead up to it.
        float[] seam = [.. samples[^(Second / 50)..], .. samples[..(2 * Mixer.Channels)]];
        var kinks = Enumerable.Range(0, Second / 50).Select(i => MathF.Abs(seam[i] - 2 * seam[i + 2] + seam[i + 4])).ToArray();
        Assert.InRange(kinks[^4..].Max(), 0, 2 * kinks[..^4].Max() + 0.002);
    }

    private static async Task<float[]> Render(string key) =>
        Array.ConvertAll(await ShippedSounds.Open()[key].LoadAsync(), sample => (float)sample / short.MaxValue);

    private static float Loudness(float[] samples) => Decibels.FromGain(MathF.Sqrt(samples.Average(sample => sample * sample)));
}

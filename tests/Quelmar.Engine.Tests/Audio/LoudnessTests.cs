using Quelmar.Engine.Audio;

namespace Quelmar.Engine.Tests.Audio;

public sealed class LoudnessTests
{
    /// <summary>A tone near 1 kHz at full scale in both channels reads 0 by definition; K-weighting leaves it as it is.</summary>
    [Theory]
    [InlineData(1.0, true, 1.0, 0.0)]
    [InlineData(0.5, true, 1.0, -6.02)]
    [InlineData(0.5, false, 1.0, -9.03)]
    [InlineData(0.5, true, 0.1, -12.04)]
    public void A_tone_reads_as_broadcast_meters_read_it(double amplitude, bool bothChannels, double seconds, double expected)
    {
        var samples = Tone(997, amplitude, seconds, bothChannels);

        Assert.Equal(expected, Loudness.Momentary(samples), 0.1);
    }

    /// <summary>The standard's two filters at this rate, worked out by hand: a 0.05 dB slip anywhere fails.</summary>
    [Theory]
    [InlineData(20, -19.983)]
    [InlineData(100, -7.841)]
    [InlineData(997, -6.018)]
    [InlineData(10000, -2.666)]
    public void K_weighting_follows_the_broadcast_curve(double hertz, double expected) =>
        Assert.Equal(expected, Loudness.Overall(Tone(hertz, 0.5, 4, true)), 0.02);

    private static float[] Tone(double hertz, double amplitude, double seconds, bool bothChannels)
    {
        var samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        for (var i = 0; i < samples.Length; i += Mixer.Channels)
        {
            var value = (float)(amplitude * Math.Sin(Math.Tau * hertz * (i / Mixer.Channels) / Mixer.SampleRate));
            (samples[i], samples[i + 1]) = (value, bothChannels ? value : 0);
        }

        return samples;
    }
}

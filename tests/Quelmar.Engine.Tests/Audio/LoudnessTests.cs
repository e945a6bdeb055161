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

    [Fact]
    public void Low_notes_are_heard_quieter_and_high_ones_louder_than_their_power()
    {
        var middle = Loudness.Overall(Tone(997, 0.5, 1, true));

        Assert.InRange(Loudness.Overall(Tone(30, 0.5, 1, true)) - middle, -11, -7);
        Assert.InRange(Loudness.Overall(Tone(6000, 0.5, 1, true)) - middle, 3, 4);
    }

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

namespace Quelmar.Engine.Audio;

/// <summary>
/// How loud a stereo stream is heard: each channel K-weighted (a shelf that lifts the presence range by 4 dB, a cut below
/// about 40 Hz), as broadcast meters do, and read in loudness units, which are decibels.
/// </summary>
public static class Loudness
{
    /// <summary>The window of a momentary reading, in frames.</summary>
    public const int MomentaryFrames = Mixer.SampleRate * 2 / 5;

    private const float Offset = -0.691f;

    /// <summary>The loudest 0.4 s; a sound shorter than that is heard with the silence after it.</summary>
    public static float Momentary(ReadOnlySpan<float> stereo)
    {
        var window = new double[MomentaryFrames];
        double sum = 0, loudest = 0;
        var frames = stereo.Length / Mixer.Channels;
        Span<Weighting> channels = [new(), new()];
        for (var i = 0; i < frames; i++)
        {
            var energy = FrameEnergy(stereo, i, channels);
            ref var leaving = ref window[i % MomentaryFrames];
            sum += energy - leaving;
            leaving = energy;
            loudest = Math.Max(loudest, sum);
        }

        return ToUnits(loudest / MomentaryFrames);
    }

    /// <summary>The mean over the whole stream, as a loop is heard going round.</summary>
    public static float Overall(ReadOnlySpan<float> stereo)
    {
        double sum = 0;
        var frames = stereo.Length / Mixer.Channels;
        Span<Weighting> channels = [new(), new()];
        for (var i = 0; i < frames; i++)
        {
            sum += FrameEnergy(stereo, i, channels);
        }

        return ToUnits(frames == 0 ? 0 : sum / frames);
    }

    /// <summary>The K-weighted power of one frame, left and right added.</summary>
    private static double FrameEnergy(ReadOnlySpan<float> stereo, int frame, Span<Weighting> channels)
    {
        double energy = 0;
        for (var channel = 0; channel < Mixer.Channels; channel++)
        {
            var weighted = channels[channel].Next(stereo[frame * Mixer.Channels + channel]);
            energy += weighted * weighted;
        }

        return energy;
    }

    private static float ToUnits(double meanEnergy) =>
        meanEnergy > 0 ? MathF.Max(Decibels.Silence, Offset + 10 * (float)Math.Log10(meanEnergy)) : Decibels.Silence;

    /// <summary>The two filters of K-weighting, for one channel.</summary>
    private struct Weighting()
    {
        private Biquad shelf = Biquad.Shelf(), highPass = Biquad.HighPass(38.135, 0.5003);

        public double Next(double sample) => highPass.Next(shelf.Next(sample));
    }

    /// <summary>A second-order filter section, worked in double precision.</summary>
    public struct Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double x1, x2, y1, y2;

        /// <summary>A second-order Butterworth section when the resonance is 0.7071.</summary>
        public static Biquad HighPass(double hertz, double resonance)
        {
            var k = Math.Tan(Math.PI * hertz / Mixer.SampleRate);
            var norm = 1 / (1 + k / resonance + k * k);
            return new(norm, -2 * norm, norm, 2 * (k * k - 1) * norm, (1 - k / resonance + k * k) * norm);
        }

        /// <summary>The first stage of K-weighting: a high shelf of about +4 dB from 1.7 kHz.</summary>
        public static Biquad Shelf()
        {
            const double Hertz = 1681.974450955533, Gain = 3.999843853973347, Resonance = 0.7071752369554196;
            var k = Math.Tan(Math.PI * Hertz / Mixer.SampleRate);
            var high = Math.Pow(10, Gain / 20);
            var band = Math.Pow(high, 0.4996667741545416);
            var norm = 1 / (1 + k / Resonance + k * k);
            return new(
                (high + band * k / Resonance + k * k) * norm,
                2 * (k * k - high) * norm,
                (high - band * k / Resonance + k * k) * norm,
                2 * (k * k - 1) * norm,
                (1 - k / Resonance + k * k) * norm);
        }

        public double Next(double x)
        {
            var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}

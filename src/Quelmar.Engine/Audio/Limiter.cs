namespace Quelmar.Engine.Audio;

/// <summary>Turns a crowded mix down just enough to keep it under full scale, and leaves a quiet one untouched.</summary>
internal sealed class Limiter
{
    private const float Threshold = 0.85f;
    private const float Headroom = 0.99f - Threshold;
    private const float Attack = 1 / (0.001f * Mixer.SampleRate);
    private const float Release = 1 / (0.2f * Mixer.SampleRate);

    private float level = Threshold;

    public void Process(Span<float> output)
    {
        for (var i = 0; i + 1 < output.Length; i += Mixer.Channels)
        {
            var peak = MathF.Max(Threshold, MathF.Max(MathF.Abs(output[i]), MathF.Abs(output[i + 1])));
            level += (peak - level) * (peak > level ? Attack : Release);
            var gain = Threshold / level;
            output[i] = Round(output[i] * gain);
            output[i + 1] = Round(output[i + 1] * gain);
        }
    }

    /// <summary>Bends the peaks that outrun the attack into the headroom.</summary>
    private static float Round(float sample)
    {
        var excess = MathF.Abs(sample) - Threshold;
        return excess <= 0 ? sample : MathF.CopySign(Threshold + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}

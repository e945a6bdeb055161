namespace Quelmar.Engine.Audio.Synthesis;

/// <summary>Generates a tone's raw wave, with its jumps and corners smoothed so that high notes do not alias.</summary>
internal sealed class Oscillator(Tone tone, float startFrequency, SeededRandom random)
{
    private const float MaxStep = 0.45f;

    private readonly PluckedString? pluck = tone.Wave == Wave.Pluck ? new PluckedString(startFrequency, random) : null;
    private float phase;
    private float modulatorPhase;

    /// <summary>Writes the next samples. Modulation follows the envelope's level, so a bell mellows as it fades.</summary>
    public void Fill(Span<float> block, float frequency, float level)
    {
        var step = MathF.Min(MaxStep, frequency / Mixer.SampleRate);
        var wave = tone.Wave;
        foreach (ref var sample in block)
        {
            sample = pluck?.Next() ?? wave switch
            {
                Wave.Sine => MathF.Sin(MathF.Tau * phase),
                Wave.Triangle => 1 - 4 * MathF.Abs(phase - 0.5f) + 4 * step * (Corner(phase, step) - Corner(Opposite, step)),
                Wave.Saw => 2 * phase - 1 - Jump(phase, step),
                Wave.Square => (phase < 0.5f ? 1 : -1) + Jump(phase, step) - Jump(Opposite, step),
                Wave.Fm => MathF.Sin(MathF.Tau * phase + tone.Index * level * Modulate(step)),
                _ => 2 * random.NextSingle() - 1,
            };
            phase += step;
            if (phase >= 1) phase -= 1;
        }
    }

    private float Opposite => phase < 0.5f ? phase + 0.5f : phase - 0.5f;

    /// <summary>The polynomial that band-limits a jump at phase 0 (polyBLEP).</summary>
    private static float Jump(float phase, float step)
    {
        var nearness = Nearness(phase, step);
        return phase < 0.5f ? -nearness * nearness : nearness * nearness;
    }

    /// <summary>The polynomial that band-limits a corner at phase 0 (polyBLAMP).</summary>
    private static float Corner(float phase, float step)
    {
        var nearness = Nearness(phase, step);
        return nearness * nearness * nearness / 3;
    }

    /// <summary>1 at phase 0, falling to 0 one sample to either side.</summary>
    private static float Nearness(float phase, float step) =>
        phase < step ? 1 - phase / step : phase > 1 - step ? 1 - (1 - phase) / step : 0;

    private float Modulate(float step)
    {
        var modulation = MathF.Sin(MathF.Tau * modulatorPhase);
        modulatorPhase += step * tone.Ratio;
        modulatorPhase -= (int)modulatorPhase;
        return modulation;
    }
}

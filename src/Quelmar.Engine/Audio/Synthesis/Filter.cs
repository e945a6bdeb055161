/*
 * Filters a signal in place, block by block, with a cutoff that may differ in each. The two states
 * carry over between blocks, so each continuous signal needs its own instance.
 */
namespace Quelmar.Engine.Audio.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff moves.</summary>
internal sealed class Filter(bool isHighPass, float resonance)
{
    private const float MaxCutoff = 0.45f * Mixer.SampleRate;

    private float bandState;
    private float lowState;

    public void Process(Span<float> block, float cutoff)
    {
        // The cap keeps the tangent finite, as it grows without bound towards half the sample
        // rate.
        var g = MathF.Tan(MathF.PI * MathF.Min(cutoff, MaxCutoff) / Mixer.SampleRate);
        var feedback = g + 1 / resonance;
        var scale = 1 / (1 + g * feedback);
        foreach (ref var sample in block)
        {
            var high = (sample - feedback * bandState - lowState) * scale;
            var band = g * high + bandState;
            var low = g * band + lowState;
            bandState = band + g * high;
            lowState = low + g * band;
            sample = isHighPass ? high : low;
        }
    }
}

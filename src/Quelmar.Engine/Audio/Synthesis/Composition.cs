namespace Quelmar.Engine.Audio.Synthesis;

/// <summary>The notes of an effect or a tune, and the way they become samples.</summary>
internal sealed class Composition
{
    internal const float PeakCeiling = 0.8f;
    internal const int ReverbFrames = (int)(Reverb.Seconds * Mixer.SampleRate);

    /// <summary>Noise is seeded, so a piece sounds the same on every run.</summary>
    internal const int NoiseSeed = 1;

    private const int FadeLength = Mixer.SampleRate / 100 * Mixer.Channels;
    private const float Inaudible = 0.001f;

    private readonly Lazy<LoopPlan> plan;

    public Composition() => plan = new(() => LoopPlan.Make(this));

    public List<Note> Notes { get; } = [];

    /// <summary>The heard loudness to aim for, K-weighted: over a whole loop, or over the loudest 0.4 s of an effect.</summary>
    public float Level { get; set; } = -18;

    public float ReverbAmount { get; set; }

    /// <summary>The length of a piece that loops. What rings on past the end is heard at the beginning.</summary>
    public double? LoopSeconds { get; set; }

    /// <summary>
    /// A loop's heard loudness and peak before its gain, as written in its score, so that it can be made a stretch at a
    /// time without first being made whole; null until known.
    /// </summary>
    public (float Loudness, float Peak)? Measured { get; set; }

    /// <summary>Makes the whole piece at once: an effect to the end of its ring, a loop once round.</summary>
    public short[] Render()
    {
        var mix = Mix();
        return LoopSeconds is null ? Master(TrimTail(mix), Loudness.Momentary) : Master(mix, Loudness.Overall);
    }

    /// <summary>A loop, to be made a little ahead of where it is heard.</summary>
    public LoopWriter OpenLoop() => new LoopPlayer(plan.Value, 0, plan.Value.Hall?.Copy());

    /// <summary>The heard loudness and the peak of a loop once round, before its gain; the whole loop is made to know them.</summary>
    public (float Loudness, float Peak) MeasureLoop()
    {
        var mix = Mix();
        return (Loudness.Overall(mix), Peak(mix));
    }

    private float[] Mix()
    {
        var frames = LoopSeconds is { } seconds
            ? (int)(seconds * Mixer.SampleRate)
            : Notes.Max(note => note.FirstFrame + note.Instrument.SampleCount(note.Held)) + ReverbFrames;
        var mix = new float[frames * Mixer.Channels];
        PlayNotes(mix);
        if (ReverbAmount > 0) AddReverb(mix);
        return mix;
    }

    /// <summary>Synthesises each distinct note once and lays it down wherever it occurs.</summary>
    private void PlayNotes(float[] mix)
    {
        var random = new SeededRandom(NoiseSeed);
        var buffer = new float[Notes.Max(note => note.Instrument.SampleCount(note.Held))];
        foreach (var alike in Notes.GroupBy(note => (note.Instrument, note.Frequency, note.Held)))
        {
            var (instrument, frequency, held) = alike.Key;
            var sound = buffer.AsSpan(0, instrument.SampleCount(held));
            instrument.Play(sound, frequency, held, random);
            foreach (var note in alike)
            {
                var (right, left) = MathF.SinCos((note.Pan + 1) * MathF.PI / 4);
                (left, right) = (left * note.Gain, right * note.Gain);
                var at = note.FirstFrame * Mixer.Channels % mix.Length;
                foreach (var sample in sound)
                {
                    mix[at++] += sample * left;
                    mix[at++] += sample * right;
                    if (at == mix.Length) at = 0;
                }
            }
        }
    }

    private void AddReverb(float[] mix)
    {
        var reverb = new Reverb();
        if (LoopSeconds is not null)
        {
            // The hall must already be ringing with the end of the loop when the beginning comes round.
            for (var i = Math.Max(0, mix.Length - ReverbFrames * Mixer.Channels); i < mix.Length; i += Mixer.Channels)
            {
                reverb.Next(mix[i] + mix[i + 1]);
            }
        }

        for (var i = 0; i < mix.Length; i += Mixer.Channels)
        {
            var (left, right) = reverb.Next(mix[i] + mix[i + 1]);
            mix[i] += left * ReverbAmount;
            mix[i + 1] += right * ReverbAmount;
        }
    }

    private static Span<float> TrimTail(float[] mix)
    {
        var floor = Peak(mix) * Inaudible;
        var lastFrame = Array.FindLastIndex(mix, sample => MathF.Abs(sample) >= floor) / Mixer.Channels;
        var kept = mix.AsSpan(0, Math.Min(mix.Length, lastFrame * Mixer.Channels + FadeLength));
        for (var i = 0; i < FadeLength; i++)
        {
            kept[^(i + 1)] *= (float)i / FadeLength;
        }

        return kept;
    }

    /// <summary>Scales the mix to its level as the given meter hears it, short of the peak ceiling.</summary>
    private short[] Master(Span<float> mix, Func<ReadOnlySpan<float>, float> meter)
    {
        var gain = MathF.Min(Decibels.ToGain(Level - meter(mix)), PeakCeiling / Peak(mix));
        var samples = new short[mix.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (short)(mix[i] * gain * short.MaxValue);
        }

        return samples;
    }

    private static float Peak(ReadOnlySpan<float> mix)
    {
        var peak = 0f;
        foreach (var sample in mix)
        {
            peak = MathF.MaxMagnitude(peak, sample);
        }

        return MathF.Abs(peak);
    }
}

namespace Quelmar.Engine.Audio.Synthesis;

/// <summary>One layer of an instrument: a wave with its pitch movement, filters and envelope.</summary>
internal sealed record Tone(Wave Wave)
{
    /// <summary>Pitch, filters and envelope are worked out once in this many samples.</summary>
    private const int BlockLength = 32;

    private const float VibratoOnset = 0.3f;

    public float Gain { get; init; } = 1;

    public Envelope Envelope { get; init; } = new(Attack: 0.003f, Decay: 0, Sustain: 0, Release: 0.04f);

    /// <summary>Semitones above the note.</summary>
    public float Shift { get; init; }

    /// <summary>Semitones that the pitch moves by during the glide.</summary>
    public float Slide { get; init; }

    /// <summary>Seconds that the slide and the filter sweeps take; the whole tone when absent.</summary>
    public float? Glide { get; init; }

    public Wobble Vibrato { get; init; }

    public Wobble Tremolo { get; init; }

    /// <summary>The modulator's frequency as a multiple of the pitch, for <see cref="Wave.Fm"/>.</summary>
    public float Ratio { get; init; } = 1;

    /// <summary>The strength of the modulation, for <see cref="Wave.Fm"/>.</summary>
    public float Index { get; init; } = 1;

    public Sweep? LowPass { get; init; }

    public Sweep? HighPass { get; init; }

    public float Resonance { get; init; } = 0.7f;

    public int SampleCount(float held) => (int)(Envelope.Duration(held) * Mixer.SampleRate) + 1;

    /// <summary>How many random numbers <see cref="AddTo"/> draws: one for each sample of noise, and a pluck's string.</summary>
    public int Draws(float frequency, float held) => Wave switch
    {
        Wave.Noise => SampleCount(held),
        Wave.Pluck => PluckedString.LoopLength(Pitch.Transpose(frequency, Shift)),
        _ => 0,
    };

    public void AddTo(Span<float> output, float frequency, float held, SeededRandom random)
    {
        var count = SampleCount(held);
        var glide = Glide ?? Envelope.Duration(held);
        frequency = Pitch.Transpose(frequency, Shift);
        var oscillator = new Oscillator(this, frequency, random);
        Filter lowPass = new(isHighPass: false, Resonance), highPass = new(isHighPass: true, Resonance);
        Span<float> buffer = stackalloc float[BlockLength];
        var gain = 0f;
        for (var start = 0; start < count; start += BlockLength)
        {
            var block = buffer[..Math.Min(BlockLength, count - start)];
            var time = (float)(start + block.Length) / Mixer.SampleRate;
            var progress = MathF.Min(1, time / glide);
            var level = Envelope.At(time, held);
            var bend = Slide * progress + Vibrato.At(time) * MathF.Min(1, time / VibratoOnset);
            oscillator.Fill(block, Pitch.Transpose(frequency, bend), level);
            if (LowPass is { } low) lowPass.Process(block, low.At(progress));
            if (HighPass is { } high) highPass.Process(block, high.At(progress));

            var step = (Gain * level * (1 + Tremolo.At(time)) - gain) / block.Length;
            for (var i = 0; i < block.Length; i++)
            {
                gain += step;
                output[start + i] += block[i] * gain;
            }
        }
    }
}

namespace Quelmar.Engine.Audio;

/// <summary>One playing of one clip.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool loop)
{
    /// <summary>Stops, pauses and volume changes glide over at most 20 ms, so that none of them clicks.</summary>
    private const float GainStep = 1 / (0.02f * Mixer.SampleRate);

    private Task<short[]>? loading;
    private int position;
    private float gain;

    public AudioSource Source { get; } = source;

    public AudioClip Clip { get; } = clip;

    public bool Loop { get; } = loop;

    public VoiceState State { get; set; }

    public bool HasBegun { get; private set; }

    public bool IsOver => State == VoiceState.Stopped && gain == 0;

    /// <summary>Adds the next stretch of the clip to the output; a clip that is not ready yet waits.</summary>
    public void MixInto(Span<float> output, float groupGain)
    {
        if (State != VoiceState.Playing && gain == 0) return;
        loading ??= Clip.LoadAsync();
        if (!loading.IsCompleted) return;

        var samples = loading.GetAwaiter().GetResult();
        var target = State == VoiceState.Playing ? groupGain : 0;
        if (!HasBegun)
        {
            // A loop opens on the ring of its own ending, so it is faded in.
            gain = Loop ? 0 : target;
            HasBegun = true;
        }

        for (var i = 0; i + 1 < output.Length; i += Mixer.Channels)
        {
            if (gain != target)
            {
                gain = gain < target ? MathF.Min(target, gain + GainStep) : MathF.Max(target, gain - GainStep);
            }

            output[i] += samples[position++] * gain / short.MaxValue;
            output[i + 1] += samples[position++] * gain / short.MaxValue;
            if (position == samples.Length)
            {
                position = 0;
                if (!Loop)
                {
                    State = VoiceState.Stopped;
                    gain = 0;
                }
            }

            if (gain == 0 && State != VoiceState.Playing) return;
        }
    }
}

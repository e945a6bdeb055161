using System.Runtime.ExceptionServices;

namespace Quelmar.Engine.Audio;

/// <summary>One playing of one clip.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool loop) : IDisposable
{
    /// <summary>Stops, pauses and volume changes glide over at most 20 ms, so that none of them clicks.</summary>
    private const float GainStep = 1 / (0.02f * Mixer.SampleRate);

    private TrackStream? stream;
    private Task<short[]>? loading;
    private short[] samples = [];
    private int position;
    private float gain;

    public AudioSource Source { get; } = source;

    public AudioClip Clip { get; } = clip;

    public bool Loop { get; } = loop || clip.IsStreamed;

    public VoiceState State { get; set; }

    public bool HasBegun { get; private set; }

    public bool IsOver => State == VoiceState.Stopped && gain == 0;

    /// <summary>
    /// Adds the next stretch of the clip to the output. A clip that is not ready yet waits, and so does a loop whose next
    /// stretch is not made yet, unless <paramref name="waits"/> has the mixer wait for them, as an offline render may.
    /// </summary>
    public void MixInto(Span<float> output, float groupGain, bool waits)
    {
        if (State != VoiceState.Playing && gain == 0) return;
        if (!HasBegun && !Begin(waits)) return;

        var target = State == VoiceState.Playing ? groupGain : 0;
        if (!HasBegun)
        {
            // A loop opens on the ring of its own ending, so it is faded in.
            gain = Loop ? 0 : target;
            HasBegun = true;
        }

        for (var i = 0; i + 1 < output.Length; i += Mixer.Channels)
        {
            if (position == samples.Length && !NextStretch(waits)) return;
            if (gain != target)
            {
                gain = gain < target ? MathF.Min(target, gain + GainStep) : MathF.Max(target, gain - GainStep);
            }

            output[i] += samples[position++] * gain / short.MaxValue;
            output[i + 1] += samples[position++] * gain / short.MaxValue;
            if (position == samples.Length && stream is null)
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

    public void Dispose() => stream?.Dispose();

    private bool Begin(bool waits)
    {
        if (Clip.IsStreamed)
        {
            // Made only once the mixer is asked for samples, so that a game without a device does no audio work.
            stream ??= Clip.OpenStream();
            return NextStretch(waits);
        }

        loading ??= Clip.LoadAsync();
        if (!loading.IsCompleted && !waits) return false;
        samples = loading.GetAwaiter().GetResult();
        return true;
    }

    private bool NextStretch(bool waits)
    {
        if (stream is null) return false;
        if (!stream.TryNext(waits, out var next))
        {
            // A loop that cannot be made on fails a render that waits for it; on a device it ends, rather than hold its voice
            // in silence for good.
            if (stream.Fault is { } fault)
            {
                if (waits) ExceptionDispatchInfo.Throw(fault);
                (State, gain) = (VoiceState.Stopped, 0);
            }

            return false;
        }

        (samples, position) = (next, 0);
        return true;
    }
}

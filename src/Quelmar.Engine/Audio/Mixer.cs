namespace Quelmar.Engine.Audio;

/// <summary>Sums all that is playing, at each group's volume, into the stereo stream that an audio device pulls.</summary>
/// <remarks>Only <see cref="Render"/> sets synthesis going, so a game without a device does no audio work.</remarks>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Beyond this many one-shots the oldest gives way; loops never do.</summary>
    public const int MaxOneShots = 24;

    private const int MaxCopiesOfClip = 4;

    /// <summary>Copies that begin on the same sample only make one sound louder.</summary>
    private const int MaxCopiesBeginningTogether = 2;

    private readonly Lock gate = new();
    private readonly Dictionary<string, float> volumes = [];
    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();

    /// <summary>Raised on the caller's thread for every clip asked for, whether or not it gets a voice.</summary>
    public event Action<AudioClip>? Played;

    /// <summary>
    /// Whether a sound that is not made yet holds up <see cref="Render"/> until it is, as a render to a file wants; a
    /// device's mixer never waits, and lets such a sound begin, or go on, when it is ready.
    /// </summary>
    public bool WaitsForSynthesis { get; init; }

    /// <summary>The voices held at present, including those that are paused or fading out.</summary>
    public int VoiceCount
    {
        get
        {
            lock (gate) return voices.Count;
        }
    }

    /// <summary>A group's volume in decibels; 0 until it is set.</summary>
    public float GetVolume(string group)
    {
        lock (gate) return volumes.GetValueOrDefault(group);
    }

    public void SetVolume(string group, float decibels)
    {
        lock (gate) volumes[group] = decibels;
    }

    /// <summary>Fills the buffer with the next samples, left and right in turn. Safe to call from the device's thread.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.MixInto(output, Decibels.ToGain(volumes.GetValueOrDefault(voice.Source.Group)), WaitsForSynthesis);
            }

            DropFinished();
            limiter.Process(output);
        }
    }

    internal void Start(AudioSource source, AudioClip clip, bool loop)
    {
        lock (gate)
        {
            if (loop || MakeRoomFor(clip))
            {
                voices.Add(new Voice(source, clip, loop));
            }
        }

        Played?.Invoke(clip);
    }

    internal bool IsPlaying(AudioSource source)
    {
        lock (gate) return voices.Exists(voice => voice.Source == source && voice.State == VoiceState.Playing);
    }

    internal void Change(AudioSource source, VoiceState state)
    {
        lock (gate)
        {
            foreach (var voice in voices.Where(voice => voice.Source == source && voice.State != VoiceState.Stopped))
            {
                voice.State = state;
            }

            DropFinished();
        }
    }

    private bool MakeRoomFor(AudioClip clip)
    {
        Voice? oldest = null, oldestCopy = null;
        int oneShots = 0, copies = 0, waitingCopies = 0;
        foreach (var voice in voices)
        {
            if (voice.Loop || voice.State == VoiceState.Stopped) continue;
            oldest ??= voice;
            oneShots++;
            if (voice.Clip != clip) continue;
            oldestCopy ??= voice;
            copies++;
            waitingCopies += voice.HasBegun ? 0 : 1;
        }

        if (waitingCopies >= MaxCopiesBeginningTogether) return false;
        var displaced = copies >= MaxCopiesOfClip ? oldestCopy : oneShots >= MaxOneShots ? oldest : null;
        displaced?.State = VoiceState.Stopped;
        DropFinished();
        return true;
    }

    private void DropFinished() => voices.RemoveAll(voice =>
    {
        if (voice.IsOver) voice.Dispose();
        return voice.IsOver;
    });
}

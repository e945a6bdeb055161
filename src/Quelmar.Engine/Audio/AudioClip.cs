namespace Quelmar.Engine.Audio;

/// <summary>
/// A named sound. An effect is synthesised whole, in the background, the first time its samples are asked for; a loop is
/// streamed, made a little ahead of where it is heard, and only its opening is held between playings.
/// </summary>
public sealed class AudioClip
{
    /// <summary>A loop is made, and handed to the mixer, in stretches of this many samples: about a fifth of a second.</summary>
    public const int StretchLength = 8192 * Mixer.Channels;

    /// <summary>The stretch of a loop made ahead before it is asked for: enough for the worker to get going.</summary>
    private const int OpeningStretches = 4;

    private readonly Lock gate = new();
    private readonly Func<short[]>? synthesise;
    private readonly Func<LoopWriter>? openLoop;
    private Task<short[]>? samples;
    private Task<Opening>? opening;

    public AudioClip(string key, Func<short[]> synthesise) => (Key, this.synthesise) = (key, synthesise);

    public AudioClip(string key, Func<LoopWriter> openLoop) => (Key, this.openLoop) = (key, openLoop);

    public string Key { get; }

    /// <summary>Whether the clip is a loop, made as it plays; it always goes round.</summary>
    public bool IsStreamed => openLoop is not null;

    /// <summary>Whether the samples, or a loop's opening, are held in memory, or on their way.</summary>
    public bool IsHeld
    {
        get
        {
            lock (gate) return (samples ?? (Task?)opening) is not null;
        }
    }

    /// <summary>Starts the synthesis of an effect if need be; the samples are left and right in turn, at the mixer's rate.</summary>
    public Task<short[]> LoadAsync()
    {
        var whole = synthesise ?? throw new InvalidOperationException($"{Key} is a loop, made as it plays.");
        lock (gate) return samples ??= Task.Run(whole);
    }

    /// <summary>Makes the clip ready to be heard at once, and gives its length in samples; a loop's once round.</summary>
    public async Task<int> PrepareAsync() => IsStreamed ? (await OpeningAsync()).Length : (await LoadAsync()).Length;

    /// <summary>Gives up the samples' memory until the clip is next played; what is sounding is not cut short.</summary>
    public void Unload()
    {
        lock (gate) (samples, opening) = (null, null);
    }

    public override string ToString() => Key;

    /// <summary>A playing of the loop, which starts with its opening as soon as that is made.</summary>
    internal TrackStream OpenStream() => new(OpeningAsync());

    private Task<Opening> OpeningAsync()
    {
        var open = openLoop ?? throw new InvalidOperationException($"{Key} is not a loop.");
        lock (gate) return opening ??= Task.Run(() => Opening.Make(open()));
    }

    /// <summary>The first stretches of a loop, which every playing shares, and a writer to fork that stands just after them.</summary>
    internal sealed record Opening(short[][] Stretches, LoopWriter Rest, int Length)
    {
        public static Opening Make(LoopWriter writer)
        {
            var stretches = new short[OpeningStretches][];
            for (var i = 0; i < stretches.Length; i++)
            {
                writer.Write(stretches[i] = new short[StretchLength]);
            }

            // A fork stands at the same place without the notes that the writer holds, which would be kept for nothing.
            return new(stretches, writer.Fork(), writer.Length);
        }
    }
}

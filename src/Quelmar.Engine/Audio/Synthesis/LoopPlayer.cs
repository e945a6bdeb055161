namespace Quelmar.Engine.Audio.Synthesis;

/// <summary>
/// What a looping piece needs in order to be made a stretch at a time: its notes in the order the whole piece lays them
/// down, the noise each distinct note starts from, its gain, and the hall as it rings when the loop comes round.
/// </summary>
internal sealed class LoopPlan
{
    private LoopPlan(Composition piece, double seconds)
    {
        Frames = (int)(seconds * Mixer.SampleRate);
        ReverbAmount = piece.ReverbAmount;
        var random = new SeededRandom(Composition.NoiseSeed);
        List<Sound> sounds = [];
        List<Placing> placings = [];
        foreach (var alike in piece.Notes.GroupBy(note => (note.Instrument, note.Frequency, note.Held)))
        {
            var (instrument, frequency, held) = alike.Key;
            var length = instrument.SampleCount(held);
            if (length > Frames) throw new InvalidOperationException("A note rings on for longer than its loop.");
            sounds.Add(new Sound(instrument, frequency, held, length, random.Copy()));
            random.Skip(instrument.Draws(frequency, held));
            foreach (var note in alike)
            {
                var (right, left) = MathF.SinCos((note.Pan + 1) * MathF.PI / 4);
                placings.Add(new Placing(sounds.Count - 1, note.FirstFrame % Frames, left * note.Gain, right * note.Gain));
            }
        }

        Sounds = [.. sounds];
        Placings = [.. placings];
        var (loudness, peak) = piece.Measured ?? piece.MeasureLoop();
        Gain = MathF.Min(Decibels.ToGain(piece.Level - loudness), Composition.PeakCeiling / peak);
        if (ReverbAmount > 0) Hall = RingingHall();
    }

    public int Frames { get; }

    public float ReverbAmount { get; }

    public float Gain { get; }

    /// <summary>Each distinct note: what plays it, and the noise it starts from.</summary>
    public Sound[] Sounds { get; }

    /// <summary>Every note, where it starts in the loop and how loud on each side, in the order they are laid down.</summary>
    public Placing[] Placings { get; }

    /// <summary>The hall at the start of the loop, ringing with its end; null without reverb.</summary>
    public Reverb? Hall { get; }

    public static LoopPlan Make(Composition piece) =>
        new(piece, piece.LoopSeconds ?? throw new InvalidOperationException("The piece does not loop."));

    private Reverb RingingHall()
    {
        var start = Math.Max(0, Frames - Composition.ReverbFrames);
        var dry = new float[(Frames - start) * Mixer.Channels];
        new LoopPlayer(this, start, hall: null).LayNotes(start, dry);
        var hall = new Reverb();
        for (var i = 0; i < dry.Length; i += Mixer.Channels)
        {
            hall.Next(dry[i] + dry[i + 1]);
        }

        return hall;
    }

    internal sealed record Sound(Instrument Instrument, float Frequency, float Held, int Length, SeededRandom Noise);

    internal readonly record struct Placing(int Sound, int Start, float Left, float Right);
}

/// <summary>
/// Makes a loop a stretch at a time, sample for sample as the whole piece is made, holding only the distinct notes heard
/// in the last few seconds.
/// </summary>
internal sealed class LoopPlayer(LoopPlan plan, int frame, Reverb? hall) : LoopWriter
{
    /// <summary>
    /// A note unheard for this long is let go, and made again when it comes back: a second keeps a track's notes to a few
    /// megabytes, where four would double that and save a fifth of the work.
    /// </summary>
    private const long KeptFrames = Mixer.SampleRate;

    /// <summary>The room of notes let go that is kept for the next ones, so that notes do not churn the large-object heap.</summary>
    private const long SpareSamples = Mixer.SampleRate * 32;

    private readonly List<float[]> spare = [];

    private readonly Dictionary<int, (float[] Samples, long LastHeard)> sounds = [];
    private float[] mix = [];
    private long written;

    public override int Length => plan.Frames * Mixer.Channels;

    public override void Write(Span<short> destination)
    {
        while (!destination.IsEmpty)
        {
            var frames = Math.Min(destination.Length / Mixer.Channels, plan.Frames - frame);
            var stretch = destination[..(frames * Mixer.Channels)];
            Make(stretch);
            destination = destination[stretch.Length..];
            frame += frames;
            if (frame == plan.Frames)
            {
                frame = 0;
                hall = plan.Hall?.Copy();
            }
        }
    }

    public override LoopWriter Fork() => new LoopPlayer(plan, frame, hall?.Copy());

    /// <summary>Adds every note that sounds in the stretch from <paramref name="first"/> on, as the whole piece adds them.</summary>
    public void LayNotes(int first, Span<float> dry)
    {
        var count = dry.Length / Mixer.Channels;
        foreach (var placing in plan.Placings)
        {
            var length = plan.Sounds[placing.Sound].Length;
            var into = (first - placing.Start + plan.Frames) % plan.Frames;
            if (into < length) Add(placing, into, dry[..(Math.Min(length - into, count) * Mixer.Channels)]);

            // A note that starts within the stretch, after it has come round past the loop's end.
            var wraps = plan.Frames - into;
            if (wraps < count) Add(placing, 0, dry[(wraps * Mixer.Channels)..][..(Math.Min(length, count - wraps) * Mixer.Channels)]);
        }

        written += count;
        foreach (var (key, (samples, lastHeard)) in sounds)
        {
            if (lastHeard >= written - KeptFrames) continue;
            sounds.Remove(key);
            if (spare.Sum(room => (long)room.Length) + samples.Length <= SpareSamples) spare.Add(samples);
        }
    }

    private void Make(Span<short> stretch)
    {
        if (mix.Length < stretch.Length) mix = new float[stretch.Length];
        var dry = mix.AsSpan(0, stretch.Length);
        dry.Clear();
        LayNotes(frame, dry);
        if (hall is not null)
        {
            for (var i = 0; i < dry.Length; i += Mixer.Channels)
            {
                var (left, right) = hall.Next(dry[i] + dry[i + 1]);
                dry[i] += left * plan.ReverbAmount;
                dry[i + 1] += right * plan.ReverbAmount;
            }
        }

        for (var i = 0; i < stretch.Length; i++)
        {
            stretch[i] = (short)(dry[i] * plan.Gain * short.MaxValue);
        }
    }

    private void Add(LoopPlan.Placing placing, int from, Span<float> dry)
    {
        var sound = Sound(placing.Sound).AsSpan(from, dry.Length / Mixer.Channels);
        var (left, right) = (placing.Left, placing.Right);
        var at = 0;
        foreach (var sample in sound)
        {
            dry[at++] += sample * left;
            dry[at++] += sample * right;
        }
    }

    /// <summary>The smallest spare room that holds the samples, or a new one.</summary>
    private float[] Room(int length)
    {
        var best = -1;
        for (var i = 0; i < spare.Count; i++)
        {
            if (spare[i].Length >= length && (best < 0 || spare[i].Length < spare[best].Length)) best = i;
        }

        if (best < 0) return new float[length];
        var room = spare[best];
        spare.RemoveAt(best);
        return room;
    }

    private float[] Sound(int index)
    {
        if (!sounds.TryGetValue(index, out var held))
        {
            var (instrument, frequency, heldFor, length, noise) = plan.Sounds[index];
            held.Samples = Room(length);
            instrument.Play(held.Samples.AsSpan(0, length), frequency, heldFor, noise.Copy());
        }

        sounds[index] = (held.Samples, written);
        return held.Samples;
    }
}


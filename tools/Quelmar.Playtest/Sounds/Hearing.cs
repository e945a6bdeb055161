using System.Diagnostics;
using System.Globalization;
using Quelmar.Engine.Audio;
using Quelmar.Game.Sound;

namespace Quelmar.Playtest.Sounds;

/// <summary>Renders the game's sounds through its own mixer at the default sliders, and measures what comes out.</summary>
public static class Hearing
{
    public const int Second = Mixer.SampleRate * Mixer.Channels;

    /// <summary>The sliders' default, 0.5, in decibels.</summary>
    public static readonly float DefaultSlider = Decibels.FromGain(0.5f);

    /// <summary>The cues that come all the time, each with the track it is heard over.</summary>
    public static readonly IReadOnlyDictionary<string, string> Frequent = new Dictionary<string, string>
    {
        ["effects/monster-attack"] = "music/battle",
        ["effects/monster-damage"] = "music/battle",
        ["effects/wall-hit"] = "music/battle",
        ["effects/sit-down"] = "music/village",
        ["effects/order"] = "music/village",
        ["effects/dish-served"] = "music/village",
    };

    /// <summary>The effects that land with weight, which must not vanish on a small speaker.</summary>
    public static readonly IReadOnlySet<string> Heavy = new HashSet<string>
    {
        "effects/wall-hit", "effects/hammer", "effects/powder-keg", "effects/blast", "effects/second-blast", "effects/knock-back",
        "effects/defeat", "effects/thunder", "effects/ragnarok", "effects/strike",
    };

    public static SoundLibrary Library { get; } = new(Path.Combine(TestGame.AssetFolder, "audio"));

    /// <summary>The level written in a sound's file, or the default.</summary>
    public static float Level(string key)
    {
        var path = Path.Combine(TestGame.AssetFolder, "audio", key);
        path = File.Exists(path + ".score") ? path + ".score" : path + ".recipe";
        return File.ReadLines(path).Select(line => line.Split("//")[0].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(words => words is ["level", _]).Select(words => float.Parse(words[1], CultureInfo.InvariantCulture))
            .DefaultIfEmpty(-18).Last();
    }

    /// <summary>
    /// What the mixer sends to the device for one sound alone: an effect to its end, a track once round and then
    /// <paramref name="beyondSeconds"/> past its seam.
    /// </summary>
    public static async Task<Heard> Render(string key, double beyondSeconds = 4)
    {
        var mixer = new Mixer { WaitsForSynthesis = true };
        mixer.SetVolume(MixerGroups.Effects, DefaultSlider);
        mixer.SetVolume(MixerGroups.Music, DefaultSlider);
        var clip = new SoundLibrary(Path.Combine(TestGame.AssetFolder, "audio"))[key];
        var watch = Stopwatch.StartNew();
        var loopLength = await clip.PrepareAsync();
        var synthesis = watch.Elapsed;
        var isTrack = key.StartsWith("music/", StringComparison.Ordinal);
        var source = new AudioSource(mixer, isTrack ? MixerGroups.Music : MixerGroups.Effects, clip) { Loop = isTrack };
        if (isTrack) source.Play();
        else source.PlayOneShot(clip);

        var length = isTrack ? loopLength + (int)(beyondSeconds * Mixer.SampleRate) * Mixer.Channels : int.MaxValue;
        List<float> output = [];
        var chunk = new float[2048];
        while (output.Count < length && (isTrack || mixer.VoiceCount > 0))
        {
            mixer.Render(chunk);
            output.AddRange(chunk.AsSpan(0, Math.Min(chunk.Length, length - output.Count)));
        }

        return new Heard(key, [.. output], isTrack ? loopLength : null, synthesis);
    }

    /// <summary>Writes 16-bit stereo at the mixer's rate.</summary>
    public static void WriteWave(string path, ReadOnlySpan<float> samples)
    {
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(36 + (samples.Length * 2));
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)Mixer.Channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * Mixer.Channels * 2);
        writer.Write((short)(Mixer.Channels * 2));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples.Length * 2);
        foreach (var sample in samples)
        {
            writer.Write((short)Math.Clamp(MathF.Round(sample * short.MaxValue), short.MinValue, short.MaxValue));
        }
    }
}

/// <summary>One sound as the mixer sent it out, with the figures that tell how it is heard.</summary>
public sealed record Heard(string Key, float[] Samples, int? LoopLength, TimeSpan Synthesis)
{
    private const int Frame = Mixer.Channels;

    /// <summary>The loudest 0.4 s, K-weighted.</summary>
    public float Momentary => Loudness.Momentary(Samples);

    /// <summary>A track's loudness once round.</summary>
    public float Overall => Loudness.Overall(Samples.AsSpan(0, LoopLength ?? Samples.Length));

    public float PeakDecibels => Decibels.FromGain(Samples.Max(MathF.Abs));

    public double Seconds => (double)(LoopLength ?? Samples.Length) / Hearing.Second;

    /// <summary>How much quieter the sound is heard through a small speaker, which passes little below 200 Hz.</summary>
    public float SmallSpeakerLoss => Momentary - Loudness.Momentary(Filtered(200));

    /// <summary>The share of the energy above 6 kHz, in decibels.</summary>
    public float TopEnd => 10 * MathF.Log10((float)(Energy(Filtered(6000)) / Energy(Samples)));

    /// <summary>How much quieter the first seconds after a loop's seam are than the last before it.</summary>
    public float SeamDrop(double seconds = 3)
    {
        var span = (int)(seconds * Mixer.SampleRate) * Frame;
        var seam = LoopLength ?? throw new InvalidOperationException("Only a track has a seam.");
        return Loudness.Overall(Samples.AsSpan(seam - span, span)) - Loudness.Overall(Samples.AsSpan(seam, span));
    }

    /// <summary>The sharpest kink at the seam, against the sharpest of the 20 ms before it; above 1 is a click.</summary>
    public float SeamKink()
    {
        var seam = LoopLength ?? throw new InvalidOperationException("Only a track has a seam.");
        var before = Hearing.Second / 50;
        float Kink(int i) => MathF.Abs(Samples[i] - (2 * Samples[i + Frame]) + Samples[i + (2 * Frame)]);
        var around = Enumerable.Range(seam - (4 * Frame), 8 * Frame).Max(Kink);
        var leading = Enumerable.Range(seam - before, before - (4 * Frame)).Max(Kink);
        return around / (leading + 0.001f);
    }

    /// <summary>The loudness of each stretch of the given length, for a track's quietest and loudest passages.</summary>
    public IEnumerable<float> Stretches(double seconds)
    {
        var span = (int)(seconds * Mixer.SampleRate) * Frame;
        for (var start = 0; start + span <= (LoopLength ?? Samples.Length); start += span)
        {
            yield return Loudness.Overall(Samples.AsSpan(start, span));
        }
    }

    /// <summary>The samples through a fourth-order Butterworth high-pass.</summary>
    private float[] Filtered(double hertz)
    {
        var filtered = new float[Samples.Length];
        for (var channel = 0; channel < Frame; channel++)
        {
            Loudness.Biquad first = Loudness.Biquad.HighPass(hertz, 0.5412), second = Loudness.Biquad.HighPass(hertz, 1.3066);
            for (var i = channel; i < Samples.Length; i += Frame)
            {
                filtered[i] = (float)second.Next(first.Next(Samples[i]));
            }
        }

        return filtered;
    }

    private static double Energy(float[] samples) => samples.Sum(sample => (double)sample * sample) + 1e-12;
}

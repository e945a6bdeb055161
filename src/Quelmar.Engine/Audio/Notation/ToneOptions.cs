/*
 * Turns one name=value pair into a changed copy of a tone, leaving the tone passed in as it was.
 * Gain multiplies and shift adds to what the tone already has, so repeating them accumulates,
 * while most other options replace the old value. Decay is scaled by the tone's ratio to the first
 * tone: with decays of 0.1 and 0.5, a value of 2 gives 0.4. Unknown names end in an error made by
 * the line.
 */
using Quelmar.Engine.Audio.Synthesis;

namespace Quelmar.Engine.Audio.Notation;

/// <summary>Reads the name=value options that shape a tone.</summary>
internal static class ToneOptions
{
    /// <summary>Applies an option to one tone of the instrument that begins with <paramref name="first"/>.</summary>
    public static Tone Apply(Tone tone, string name, string value, Line line, Tone first) => name switch
    {
        "gain" => tone with { Gain = tone.Gain * line.Positive(value) },
        "attack" => tone with { Envelope = tone.Envelope with { Attack = line.Positive(value) } },
        "decay" => tone with { Envelope = tone.Envelope with { Decay = line.Positive(value) * RelativeDecay(tone, first) } },
        "sustain" => tone with { Envelope = tone.Envelope with { Sustain = line.Number(value) } },
        "release" => tone with { Envelope = tone.Envelope with { Release = line.Positive(value) } },
        "shift" => tone with { Shift = tone.Shift + line.Number(value) },
        "slide" => tone with { Slide = line.Number(value) },
        "glide" => tone with { Glide = line.Positive(value) },
        "vibrato" => tone with { Vibrato = ReadWobble(value, line) },
        "tremolo" => tone with { Tremolo = ReadWobble(value, line) },
        "ratio" => tone with { Ratio = line.Positive(value) },
        "index" => tone with { Index = line.Number(value) },
        "lp" => tone with { LowPass = ReadSweep(value, line) },
        "hp" => tone with { HighPass = ReadSweep(value, line) },
        "band" => tone with { LowPass = ReadSweep(value, line), HighPass = ReadSweep(value, line) },
        "q" => tone with { Resonance = line.Positive(value) },
        _ => throw line.Error($"unknown option '{name}'"),
    };

    /// <summary>Decays keep their proportions, so that a longer ring does not turn a hammer's click into a hiss.</summary>
    private static float RelativeDecay(Tone tone, Tone first) =>
        tone.Envelope.Decay > 0 && first.Envelope.Decay > 0 ? tone.Envelope.Decay / first.Envelope.Decay : 1;

    private static Sweep ReadSweep(string value, Line line)
    {
        // A lone value serves as both ends, so "800" sweeps from 800 to 800, while "800>200" gives
        // two; any further '>' stays in the second part.
        var ends = value.Split('>', 2);
        return new Sweep(line.Positive(ends[0]), line.Positive(ends[^1]));
    }

    /// <summary>
    /// The pattern needs exactly two parts: "5,0.3" is read as a rate and a depth, but "5" or
    /// "5,0.3,1" is an error.
    /// </summary>
    private static Wobble ReadWobble(string value, Line line) => value.Split(',') is [var rate, var depth]
        ? new Wobble(line.Positive(rate), line.Number(depth))
        : throw line.Error($"'{value}' is not rate,depth");
}

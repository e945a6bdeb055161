/*
 * Reads a player's instrument and settings from a line, then lays its bars over the chords to
 * yield timed notes. Play flattens the repeated bars into one list of steps, so that a hold can
 * run across a bar line, and Keys turns each sounding word into one or more keys. Play is an
 * iterator, so its error for bars that do not fit arises only on enumeration.
 */
using Quelmar.Engine.Audio.Synthesis;

namespace Quelmar.Engine.Audio.Notation;

/// <summary>One player of a score, who turns written bars into notes.</summary>
internal sealed record Track(Instrument Instrument, int Lowest, float Pan)
{
    private const string Hold = "-";
    private const string Rest = ".";
    private const string WholeChord = "*";
    private const string Hit = "x";
    private const string SoftHit = "o";
    private const float SoftGain = 0.5f;

    /// <summary>Notes are let go a little early, as a player would, so that repeated ones stand apart.</summary>
    private const double Gap = 0.02;

    public static Track Read(Line line, Orchestra orchestra)
    {
        var (lowest, pan) = (Pitch.MiddleC, 0f);
        List<(string, string)> shaping = [];
        foreach (var (name, value) in line.Options(skip: 2))
        {
            switch (name)
            {
                case "from": lowest = line.Key(value); break;
                case "pan": pan = line.Number(value); break;
                // Options that are not the track's own are passed on to shape the instrument.
                default: shaping.Add((name, value)); break;
            }
        }

        return new Track(orchestra.Make(line.Arguments[1], shaping, line), lowest, pan);
    }

    /// <summary>Plays the bars over the chords, going round again if there are fewer bars than chords.</summary>
    public IEnumerable<Note> Play(List<Bar> bars, List<Bar> chords, double start, double barSeconds)
    {
        if (chords.Count % bars.Count != 0) throw bars[^1].Line.Error($"{bars.Count} bars do not fit into {chords.Count}");

        var steps = (from number in Enumerable.Range(0, chords.Count)
                     let bar = bars[number % bars.Count]
                     from step in bar.Words.Index()
                     select (Bar: bar, Number: number, step.Index, Word: step.Item)).ToList();
        for (var i = 0; i < steps.Count; i++)
        {
            var (bar, number, index, word) = steps[i];
            // A hold's time is already counted in the note before it; after a rest it stays
            // silent.
            if (word is Hold or Rest) continue;

            var length = 1.0 / bar.Words.Length;
            // Length is in bars, and each hold adds its own bar's step: a note in a bar of four
            // held into a bar of two lasts 0.25 + 0.5.
            for (var next = i + 1; next < steps.Count && steps[next].Word == Hold; next++)
            {
                length += 1.0 / steps[next].Bar.Words.Length;
            }

            var symbols = chords[number];
            // Integer division spreads the bar's chords over its words: with two chords and eight
            // words, words 0 to 3 take the first and 4 to 7 the second.
            var chord = Chord.Read(symbols.Words[index * symbols.Words.Length / bar.Words.Length], symbols.Line);
            var at = start + (number + (double)index / bar.Words.Length) * barSeconds;
            var held = (float)Math.Max(Gap, length * barSeconds - Gap);
            foreach (var key in Keys(word, chord, bar.Line))
            {
                yield return new Note(Instrument, Pitch.Frequency(key), at, held, word == SoftHit ? SoftGain : 1, Pan);
            }
        }
    }

    /// <summary>
    /// A word is tried as a degree of the chord first, and read as a key only if that gives null.
    /// </summary>
    private int[] Keys(string word, Chord chord, Line line) => word switch
    {
        Hit or SoftHit => [Lowest],
        WholeChord => chord.Voicing(Lowest),
        _ => [chord.Degree(word, Lowest) ?? line.Key(word)],
    };
}

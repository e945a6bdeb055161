/*
 * Turns each line of a recipe into notes of one Composition, unless the line is a setting that the
 * piece takes itself. Options that place or repeat the notes are handled here; the others go to
 * the orchestra to shape the instrument.
 */
using Quelmar.Engine.Audio.Synthesis;

namespace Quelmar.Engine.Audio.Notation;

/// <summary>Reads an effect's recipe, in which each line sounds one instrument once or several times.</summary>
internal static class RecipeReader
{
    private const float DefaultHeld = 0.5f;

    public static Composition Read(string path, Orchestra orchestra)
    {
        var piece = new Composition();
        foreach (var line in Line.ReadAll(path))
        {
            if (!line.TrySet(piece)) piece.Notes.AddRange(ReadNotes(line, orchestra));
        }

        return piece.Notes.Count > 0 ? piece : throw new FormatException($"{path}: the recipe makes no sound");
    }

    private static IEnumerable<Note> ReadNotes(Line line, Orchestra orchestra)
    {
        float[] pitches = [Pitch.Frequency(Pitch.MiddleC)];
        float at = 0, every = 0, held = DefaultHeld, pan = 0, fade = 1;
        var times = 1;
        List<(string, string)> shaping = [];
        foreach (var (name, value) in line.Options())
        {
            switch (name)
            {
                case "pitch": pitches = [.. value.Split(',').Select(line.Frequency)]; break;
                // Positive refuses 0, so a sound at the very start leaves this option out.
                case "at": at = line.Positive(value); break;
                case "every": every = line.Positive(value); break;
                // The cast drops a fraction: 2.9 sounds twice.
                case "times": times = (int)line.Positive(value); break;
                case "fade": fade = line.Positive(value); break;
                case "hold": held = line.Positive(value); break;
                case "pan": pan = line.Number(value); break;
                default: shaping.Add((name, value)); break;
            }
        }

        var instrument = orchestra.Make(line.Head, shaping, line);
        // The whole list of pitches is repeated, not each pitch in turn. Two pitches with times=2,
        // every=0.1 and fade=0.5 give four notes, at 0, 0.1, 0.2 and 0.3 s, with factors 1, 0.5,
        // 0.25 and 0.125.
        return Enumerable.Range(0, pitches.Length * times)
            .Select(i => new Note(instrument, pitches[i % pitches.Length], at + i * every, held, MathF.Pow(fade, i), pan));
    }
}

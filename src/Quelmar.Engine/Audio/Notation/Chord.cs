using Quelmar.Engine.Audio.Synthesis;

namespace Quelmar.Engine.Audio.Notation;

/// <summary>A chord symbol such as F#m7: its root in semitones above C, and its other notes above the root.</summary>
internal readonly record struct Chord(int Root, int Third, int Fifth, int Seventh)
{
    public static Chord Read(string word, Line line)
    {
        var (root, kind) = line.NoteName(word);
        return kind switch
        {
            "" => new(root, 4, 7, Pitch.Octave),
            "m" => new(root, 3, 7, Pitch.Octave),
            "7" => new(root, 4, 7, 10),
            "m7" => new(root, 3, 7, 10),
            "maj7" => new(root, 4, 7, 11),
            "sus" => new(root, 5, 7, Pitch.Octave),
            "dim" => new(root, 3, 6, Pitch.Octave),
            _ => throw line.Error($"'{word}' is not a chord"),
        };
    }

    /// <summary>All its notes within one octave, so that successive chords move by small steps.</summary>
    public int[] Voicing(int lowest)
    {
        int[] keys = [Root, Root + Third, Root + Fifth, Root + Seventh];
        return [.. keys.Select(key => Pitch.Above(lowest, key)).Distinct()];
    }

    /// <summary>One of its notes, counted up from the root; null when the word is no degree of a chord.</summary>
    public int? Degree(string word, int lowest) => Pitch.Above(lowest, Root) + word switch
    {
        "1" => 0,
        "3" => Third,
        "5" => Fifth,
        "7" => Seventh,
        "8" => Pitch.Octave,
        "10" => Pitch.Octave + Third,
        "12" => Pitch.Octave + Fifth,
        _ => (int?)null,
    };
}

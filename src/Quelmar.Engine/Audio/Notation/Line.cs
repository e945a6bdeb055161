using System.Globalization;
using Quelmar.Engine.Audio.Synthesis;

namespace Quelmar.Engine.Audio.Notation;

/// <summary>One line of a sound file, split into words, which knows its place so that mistakes can be pointed at.</summary>
internal sealed class Line(string path, int lineNumber, string[] words)
{
    /// <summary>The natural notes, each at its distance in semitones from C.</summary>
    private const string Naturals = "C D EF G A B";

    public string Head => words[0];

    public string[] Arguments { get; } = words[1..];

    public string Argument => Arguments is [var only] ? only : throw Error($"'{Head}' takes one value");

    /// <summary>The lines of a file, without blank ones and comments.</summary>
    public static IEnumerable<Line> ReadAll(string path) => File.ReadLines(path)
        .Select(text => text.Split("//")[0].Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries))
        .Index()
        .Where(line => line.Item.Length > 0)
        .Select(line => new Line(path, line.Index + 1, line.Item));

    public FormatException Error(string message) => new($"{path}:{lineNumber}: {message}");

    /// <summary>The arguments from the given one on, each read as name=value.</summary>
    public IEnumerable<(string Name, string Value)> Options(int skip = 0) => Arguments.Skip(skip)
        .Select(word => word.Split('=') is [var name, var value] ? (name, value) : throw Error($"'{word}' is not name=value"));

    public float Number(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw Error($"'{word}' is not a number");

    public float Positive(string word) => Number(word) is > 0 and var number ? number : throw Error($"'{word}' must be above 0");

    /// <summary>Reads a note such as F#4 or a number of hertz.</summary>
    public float Frequency(string word) => word is [>= 'A' and <= 'G', ..] ? Pitch.Frequency(Key(word)) : Positive(word);

    public int Key(string word) => NoteName(word) is (var semitone, [>= '0' and <= '8' and var octave])
        ? semitone + (octave - '0' + 1) * Pitch.Octave
        : throw Error($"'{word}' is not a note");

    /// <summary>Splits a leading note name such as Bb, given in semitones above C, from what follows it.</summary>
    public (int Semitone, string Suffix) NoteName(string word) => word switch
    {
        [>= 'A' and <= 'G', '#', .. var rest] => (Naturals.IndexOf(word[0]) + 1, rest),
        [>= 'A' and <= 'G', 'b', .. var rest] => (Naturals.IndexOf(word[0]) - 1, rest),
        [>= 'A' and <= 'G', .. var rest] => (Naturals.IndexOf(word[0]), rest),
        _ => throw Error($"'{word}' is not a note"),
    };

    /// <summary>Applies the line to the piece if it is one of the settings that recipes and scores share.</summary>
    public bool TrySet(Composition piece)
    {
        if (Head == "level") piece.Level = Number(Argument);
        if (Head == "reverb") piece.ReverbAmount = Number(Argument);
        return Head is "level" or "reverb";
    }
}

/*
 * Reads a score line by line into one Composition, carrying the tempo, beats, tracks and sections
 * from line to line. Order therefore matters: a track comes before its rows, and a section before
 * the line that plays or copies it. Each play uses the tempo, beats and rows read so far, and adds
 * its notes at the end of the loop.
 */
using Quelmar.Engine.Audio.Synthesis;

namespace Quelmar.Engine.Audio.Notation;

/// <summary>Reads a tune's score: tracks, sections of bars over chords, and the order in which the sections loop.</summary>
internal sealed class ScoreReader(Orchestra orchestra)
{
    private const string ChordRow = "chords";
    private const double SecondsPerMinute = 60;

    private readonly Composition piece = new();
    private readonly Dictionary<string, Track> tracks = [];
    private readonly Dictionary<string, Section> sections = [];
    private Section? current;
    private float tempo = 120;
    private float beats = 4;

    public static Composition Read(string path, Orchestra orchestra)
    {
        var reader = new ScoreReader(orchestra);
        foreach (var line in Line.ReadAll(path))
        {
            if (!line.TrySet(reader.piece)) reader.Read(line);
        }

        return reader.piece.Notes.Count > 0 ? reader.piece : throw new FormatException($"{path}: the score plays nothing");
    }

    private void Read(Line line)
    {
        switch (line.Head, line.Arguments)
        {
            case ("tempo", _): tempo = line.Positive(line.Argument); break;
            case ("beats", _): beats = line.Positive(line.Argument); break;
            case ("track", [var name, _, ..]): tracks[name] = Track.Read(line, orchestra); break;
            case ("section", [var name]): sections[name] = current = new Section(null); break;
            // Find runs before the entry is replaced, so a section may be like an earlier one of
            // its own name.
            case ("section", [var name, "like", var other]): sections[name] = current = new Section(Find(other, line)); break;
            case ("measured", [var loudness, var peak]): piece.Measured = (line.Number(loudness), line.Positive(peak)); break;
            case ("play", var names): Array.ForEach(names, name => Play(name, line)); break;
            // Rows belong to the latest section, so one before any section is an error. The cases
            // above win over a track of the same name.
            case var (row, _) when current is not null && (row == ChordRow || tracks.ContainsKey(row)): current.Add(line); break;
            default: throw line.Error($"cannot read this '{line.Head}' line");
        }
    }

    private Section Find(string name, Line line) => sections.GetValueOrDefault(name) ?? throw line.Error($"no section '{name}'");

    private void Play(string sectionName, Line line)
    {
        var section = Find(sectionName, line);
        var chords = section[ChordRow] ?? throw line.Error($"section '{sectionName}' has no chords");
        // Four beats at a tempo of 120 make a bar of 2 seconds.
        var barSeconds = beats * SecondsPerMinute / tempo;
        var start = piece.LoopSeconds ?? 0;
        foreach (var (name, track) in tracks)
        {
            // A track without a row in this section stays silent.
            if (section[name] is { } bars) piece.Notes.AddRange(track.Play(bars, chords, start, barSeconds));
        }

        // The chords alone set the section's length: four bars of 2 seconds move the next start on
        // by 8.
        piece.LoopSeconds = start + chords.Count * barSeconds;
    }
}

namespace Quelmar.Engine.Audio.Notation;

/// <summary>A passage of a score: the bars of each of its rows, over those of the passage it is a variation of.</summary>
internal sealed class Section(Section? original)
{
    private readonly Dictionary<string, List<Bar>> rows = [];

    public List<Bar>? this[string row] => rows.GetValueOrDefault(row) ?? original?[row];

    public void Add(Line line)
    {
        rows.TryAdd(line.Head, []);
        rows[line.Head].AddRange(Bar.ReadAll(line));
    }
}

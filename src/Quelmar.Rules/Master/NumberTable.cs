namespace Quelmar.Rules.Master;

/// <summary>A grid of whole numbers without a header, read by row and column from 0. Cells may be empty.</summary>
public sealed class NumberTable
{
    private readonly string _name;
    private readonly long?[][] _rows;

    internal NumberTable(string folder, string name)
    {
        _name = name;
        _rows = [.. TableLine.ReadAll(Path.Combine(folder, name + ".tsv")).Select(ParseRow)];
    }

    public int Count => _rows.Length;

    public long Get(int row, int column) => _rows.ElementAtOrDefault(row)?.ElementAtOrDefault(column)
        ?? throw new KeyNotFoundException($"Table {_name} has no number in row {row}, column {column}.");

    private static long?[] ParseRow(TableLine line) =>
        [.. line.Cells.Select((cell, column) => cell == "" ? (long?)null : line.Parse<long>(column))];
}

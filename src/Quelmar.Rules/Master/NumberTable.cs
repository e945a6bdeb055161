namespace Quelmar.Rules.Master;

/// <summary>A grid of whole numbers without a header, read by row and column from 0. Cells may be empty.</summary>
public sealed class NumberTable
{
    private readonly string name;
    private readonly long?[][] rows;

    internal NumberTable(string folder, string name)
    {
        this.name = name;
        rows = [.. TableLine.ReadAll(Path.Combine(folder, name + ".tsv")).Select(ParseRow)];
    }

    public int Count => rows.Length;

    public long Get(int row, int column) => rows.ElementAtOrDefault(row)?.ElementAtOrDefault(column)
        ?? throw new KeyNotFoundException($"Table {name} has no number in row {row}, column {column}.");

    private static long?[] ParseRow(TableLine line) =>
        [.. line.Cells.Select((cell, column) => cell == "" ? (long?)null : line.Parse<long>(column))];
}

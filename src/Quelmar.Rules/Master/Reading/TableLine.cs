using System.Globalization;
using System.Numerics;

namespace Quelmar.Rules.Master.Reading;

/// <summary>One line of a tab-separated file, which knows its place for error messages.</summary>
internal sealed record TableLine(string File, int Number, string[] Cells)
{
    public bool IsBlank => Cells is [""];

    /// <summary>The lines of a file; none when there is no such file.</summary>
    public static List<TableLine> ReadAll(string path) => System.IO.File.Exists(path)
        ? [.. System.IO.File.ReadLines(path).Select((text, index) => new TableLine(path, index + 1, text.Split('\t')))]
        : [];

    public T Parse<T>(int column) where T : struct, INumber<T> =>
        T.TryParse(Cells[column], NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value)
            ? value
            : throw Error(column, $"\"{Cells[column]}\" is not a valid {typeof(T).Name}");

    public TableFormatException Error(int column, string problem) => new(File, Number, column + 1, problem);
}

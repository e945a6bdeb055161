/*
 * Builds one record from one line: Read checks the cell count, lets the create function pull cells
 * through Int, Long, Float and Code, then checks that every column was taken. CallerMemberName
 * makes the record's member name the heading to look for, so the two must match exactly, case
 * included.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Quelmar.Rules.Master.Reading;

/// <summary>Hands a record's fields the cells under their own names; a field without a column keeps its default.</summary>
public sealed class TableRow
{
    private readonly TableLine header;
    private readonly TableLine line;
    private readonly bool[] taken;

    private TableRow(TableLine header, TableLine line)
    {
        this.header = header;
        this.line = line;
        taken = new bool[header.Cells.Length];
    }

    public int Int([CallerMemberName] string field = "") => Number<int>(field);

    public long Long([CallerMemberName] string field = "") => Number<long>(field);

    public float Float([CallerMemberName] string field = "") => Number<float>(field);

    public T Code<T>([CallerMemberName] string field = "") where T : struct, Enum
    {
        // BitCast needs equal sizes, so an enum not backed by a four-byte type throws here.
        var code = Unsafe.BitCast<int, T>(Number<int>(field));
        return Enum.IsDefined(code) ? code : throw line.Error(ColumnOf(field), $"{code} is not a {typeof(T).Name}");
    }

    internal static T Read<T>(TableLine header, TableLine line, Func<TableRow, T> create)
    {
        var (expected, found) = (header.Cells.Length, line.Cells.Length);
        // Points at the first missing or surplus cell: 3 cells under 5 headings give index 3,
        // reported as column 4.
        if (found != expected) throw line.Error(Math.Min(expected, found), $"{found} cells under a header of {expected}");

        var row = new TableRow(header, line);
        var record = create(row);

        // A misspelt heading would otherwise leave its field at 0 without a word.
        var stray = Array.IndexOf(row.taken, false);
        // A repeated heading ends up here too, since ColumnOf finds only its first column.
        return stray < 0 ? record : throw header.Error(stray, $"{typeof(T).Name} has no field \"{header.Cells[stray]}\"");
    }

    private int ColumnOf(string field) => Array.IndexOf(header.Cells, field);

    private T Number<T>(string field) where T : struct, INumber<T>
    {
        var column = ColumnOf(field);
        if (column < 0) return T.Zero;
        taken[column] = true;
        return line.Parse<T>(column);
    }
}

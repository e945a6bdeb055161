using System.Collections;
using System.Runtime.CompilerServices;

namespace Quelmar.Rules.Master;

/// <summary>The rows of one master table in file order, indexed by key. A table without a file is empty.</summary>
public sealed class MasterTable<T> : IReadOnlyCollection<T> where T : class
{
    private readonly string name;
    private readonly List<T> rows;
    private readonly Dictionary<int, T> byKey = [];

    internal MasterTable(string folder, Func<TableRow, T> create, Func<T, int> keyOf, [CallerMemberName] string name = "")
    {
        this.name = name;
        var lines = TableLine.ReadAll(Path.Combine(folder, name + ".tsv"));
        rows = [.. lines.Skip(1).Where(line => !line.IsBlank).Select(line => TableRow.Read(lines[0], line, create))];
        foreach (var row in rows)
        {
            byKey.TryAdd(keyOf(row), row);
        }
    }

    public int Count => rows.Count;

    public IReadOnlyCollection<int> Keys => byKey.Keys;

    /// <summary>The first row with this key.</summary>
    public T Get(int key) => Find(key) ?? throw new KeyNotFoundException($"Master table {name} has no row {key}.");

    public T? Find(int key) => byKey.GetValueOrDefault(key);

    public IEnumerator<T> GetEnumerator() => rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

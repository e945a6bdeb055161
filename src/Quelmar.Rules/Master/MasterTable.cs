using System.Collections;
using System.Runtime.CompilerServices;

namespace Quelmar.Rules.Master;

/// <summary>The rows of one master table in file order, indexed by key. A table without a file is empty.</summary>
public sealed class MasterTable<T> : IReadOnlyCollection<T> where T : class
{
    private readonly string _name;
    private readonly List<T> _rows;
    private readonly Dictionary<int, T> _byKey = [];

    internal MasterTable(string folder, Func<TableRow, T> create, Func<T, int> keyOf, [CallerMemberName] string name = "")
    {
        _name = name;
        var lines = TableLine.ReadAll(Path.Combine(folder, name + ".tsv"));
        _rows = [.. lines.Skip(1).Where(line => !line.IsBlank).Select(line => TableRow.Read(lines[0], line, create))];
        foreach (var row in _rows)
        {
            _byKey.TryAdd(keyOf(row), row);
        }
    }

    public int Count => _rows.Count;

    public IReadOnlyCollection<int> Keys => _byKey.Keys;

    /// <summary>The first row with this key.</summary>
    public T Get(int key) => Find(key) ?? throw new KeyNotFoundException($"Master table {_name} has no row {key}.");

    public T? Find(int key) => _byKey.GetValueOrDefault(key);

    public IEnumerator<T> GetEnumerator() => _rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/*
 * Loads the tab-separated text files into memory once, in the constructor, and then answers
 * lookups by table and key. AddFile checks each file's header, then stores every filled row both
 * in a list, which keeps them all, and in a dictionary for Find.
 */
namespace Quelmar.Rules.Text;

/// <summary>Every string table under one folder: a subfolder for each table, a file for each topic.</summary>
internal sealed class TextCatalog
{
    private const string UIFolder = "UI";

    private static readonly string[] Header = ["key", .. Localization.Languages];

    private readonly Dictionary<(string Table, string Key), TextEntry> byKey = [];
    private readonly List<TextEntry> entries = [];

    public TextCatalog(string folder)
    {
        Folder = folder;
        // A missing folder gives an empty catalog, so lookups answer with their keys.
        if (!Directory.Exists(folder)) return;
        foreach (var tableFolder in Directory.GetDirectories(folder))
        {
            var name = Path.GetFileName(tableFolder);
            // The fixed order decides which file wins when two hold the same key.
            foreach (var file in Directory.GetFiles(tableFolder, "*.tsv").Order(StringComparer.Ordinal))
            {
                AddFile(name == UIFolder ? Tables.UI : name, TableLine.ReadAll(file));
            }
        }
    }

    public string Folder { get; }

    public IReadOnlyList<TextEntry> Entries => entries;

    public TextEntry? Find(string table, string key) => byKey.GetValueOrDefault((table, key));

    private void AddFile(string table, List<TableLine> lines)
    {
        if (lines is [var header, ..] && !header.Cells.SequenceEqual(Header))
        {
            // The length of the matching start is the index of the first wrong, missing or surplus
            // column.
            var column = header.Cells.AsSpan().CommonPrefixLength(Header);
            throw header.Error(column, $"the header must be {string.Join(", ", Header)}");
        }

        foreach (var line in lines.Skip(1).Where(line => !line.IsBlank))
        {
            // A shorter row is accepted; its missing languages count as untranslated.
            if (line.Cells.Length > Header.Length) throw line.Error(Header.Length, "more cells than languages");

            // A loop rather than a query over pairs: this runs for every text at start, before such code is compiled.
            var texts = new Dictionary<string, string>();
            for (var column = 1; column < line.Cells.Length; column++)
            {
                var text = line.Cells[column];
                // An empty cell is left out so that the lookup falls back to English. Column 1 is
                // Languages[0], and a written \n becomes a line break.
                if (text != "") texts.Add(Localization.Languages[column - 1], text.Replace("\\n", "\n"));
            }

            var entry = new TextEntry(table, line.Cells[0], texts);
            entries.Add(entry);
            // The first entry for a key wins; a later duplicate stays only in the list.
            byKey.TryAdd((table, entry.Key), entry);
        }
    }
}

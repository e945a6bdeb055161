using System.Globalization;

namespace Quelmar.Rules.Text;

/// <summary>The current language and the string tables. A missing text falls back to English, then to its key.</summary>
public static class Localization
{
    public const string English = "en";
    public const string Japanese = "ja";
    public const string Korean = "ko";
    public const string TraditionalChinese = "zh-Hant";

    private static TextCatalog? catalog;
    private static string language = English;

    public static event Action? Changed;

    /// <summary>Reports the table and key of a lookup that could only answer with the key.</summary>
    public static event Action<string, string>? KeyMissing;

    public static IReadOnlyList<string> Languages { get; } = [English, Japanese, Korean, TraditionalChinese];

    public static string Language
    {
        get => language;
        set
        {
            if (!Languages.Contains(value)) throw new ArgumentException($"The game has no language \"{value}\".", nameof(value));
            if (value == language) return;
            language = value;
            Changed?.Invoke();
        }
    }

    public static IReadOnlyList<TextEntry> AllTexts => Catalog.Entries;

    private static TextCatalog Catalog => catalog ?? throw RulesHost.NotStarted();

    public static bool HasKey(string table, string key) => Catalog.Find(table, key) is not null;

    /// <summary>The game's language for a system culture; English when it has none that fits.</summary>
    public static string Match(CultureInfo culture) => culture.Name.Split('-', '_') switch
    {
        [Japanese, ..] => Japanese,
        [Korean, ..] => Korean,
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => TraditionalChinese,
        _ => English,
    };

    /// <summary>Takes the language the player chose in an earlier run, or else the system's.</summary>
    public static void SelectStartLanguage(CultureInfo system)
    {
        var chosen = RulesHost.Store.GetString(StoredSettings.LocaleCode);
        Language = Languages.Contains(chosen) ? chosen : Match(system);
    }

    internal static void Start(string folder)
    {
        Changed = null;
        KeyMissing = null;
        language = English;
        if (catalog?.Folder != folder) catalog = new TextCatalog(folder);
    }

    internal static string Lookup(string table, string key)
    {
        var texts = Catalog.Find(table, key)?.ByLanguage;
        if ((texts?.GetValueOrDefault(language) ?? texts?.GetValueOrDefault(English)) is { } text) return text;
        KeyMissing?.Invoke(table, key);
        return key;
    }
}

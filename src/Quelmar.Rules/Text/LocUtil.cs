using System.Globalization;

namespace Quelmar.Rules.Text;

/// <summary>Looks up a text of any string table in the current language and fills in its arguments.</summary>
public static class LocUtil
{
    public static string Get(string table, string key, params object[] args)
    {
        var text = Localization.Lookup(table, key);
        return args.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, text, args);
    }

    public static string GetField(string table, string prefix, int number, string field, params object[] args) =>
        Get(table, Prefix.Key(prefix, number, field), args);
}

namespace Quelmar.Rules.Text;

/// <summary>Looks up the texts of the interface.</summary>
public static class L10n
{
    public static string Get(string key, params object[] args) => LocUtil.Get(Tables.UI, key, args);
}

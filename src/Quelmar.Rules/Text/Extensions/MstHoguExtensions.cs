/*
 * Finds an artifact's texts by its no, cast to int because the keys take an int.
 */
namespace Quelmar.Rules.Text.Extensions;

/// <summary>The texts of an artifact.</summary>
public static class MstHoguExtensions
{
    public static string LocalizedName(this MstHogu row) => LocUtil.GetField(Tables.Hogu, Prefix.Hogu, (int)row.no, "name");

    public static string LocalizedDesc(this MstHogu row) => LocUtil.GetField(Tables.Hogu, Prefix.Hogu, (int)row.no, "desc");
}

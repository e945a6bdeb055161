/*
 * Finds an equipment effect's texts by its no; the description also takes a value, which
 * string.Format puts in place of {0}.
 */
namespace Quelmar.Rules.Text.Extensions;

/// <summary>The texts of an equipment effect.</summary>
public static class MstSobiEffectExtensions
{
    public static string LocalizedName(this MstSobiEffect row) =>
        LocUtil.GetField(Tables.SobiEffect, Prefix.SobiEffect, (int)row.no, "name");

    public static string LocalizedDesc(this MstSobiEffect row, object value) =>
        LocUtil.GetField(Tables.SobiEffect, Prefix.SobiEffect, (int)row.no, "desc", value);
}

/*
 * Finds a trait's three texts in the Tokusei table. No arguments are passed, so a placeholder in a
 * text comes back as it is written.
 */
namespace Quelmar.Rules.Text.Extensions;

/// <summary>The texts of a trait.</summary>
public static class MstTokuseiExtensions
{
    public static string LocalizedName(this MstTokusei row) => LocUtil.GetField(Tables.Tokusei, Prefix.Tokusei, row.no, "name");

    public static string LocalizedDesc(this MstTokusei row) => LocUtil.GetField(Tables.Tokusei, Prefix.Tokusei, row.no, "desc");

    public static string LocalizedLvUpTx(this MstTokusei row) =>
        LocUtil.GetField(Tables.Tokusei, Prefix.Tokusei, row.no, "lvuptx");
}

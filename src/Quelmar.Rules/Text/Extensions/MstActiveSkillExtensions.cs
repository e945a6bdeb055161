/*
 * Reads skill texts by no from the ActiveSkill table; trait rows have this type too, so the Ac
 * names avoid a clash.
 */
namespace Quelmar.Rules.Text.Extensions;

/// <summary>The texts of an active skill.</summary>
public static class MstActiveSkillExtensions
{
    public static string LocalizedAcName(this MstTokusei row) =>
        LocUtil.GetField(Tables.ActiveSkill, Prefix.ActiveSkill, row.no, "name");

    public static string LocalizedAcDesc(this MstTokusei row, object value) =>
        LocUtil.GetField(Tables.ActiveSkill, Prefix.ActiveSkill, row.no, "desc", value);
}

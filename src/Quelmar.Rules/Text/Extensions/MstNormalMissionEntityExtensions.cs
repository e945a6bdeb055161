/*
 * Finds a mission's texts in the Missions table, whose keys start with the singular mission, with
 * no cast to int for the key.
 */
namespace Quelmar.Rules.Text.Extensions;

/// <summary>The texts of a standing mission.</summary>
public static class MstNormalMissionEntityExtensions
{
    public static string LocalizedName(this MstNormalMissionEntity row) =>
        LocUtil.GetField(Tables.Missions, Prefix.Mission, (int)row.no, "name");

    public static string LocalizedDesc(this MstNormalMissionEntity row) =>
        LocUtil.GetField(Tables.Missions, Prefix.Mission, (int)row.no, "desc");
}

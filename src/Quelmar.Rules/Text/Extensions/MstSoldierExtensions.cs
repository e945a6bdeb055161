/*
 * Finds a hero's name and description in the Soldier table under keys such as soldier.0.name,
 * built from the row's no.
 */
namespace Quelmar.Rules.Text.Extensions;

/// <summary>The texts of a hero.</summary>
public static class MstSoldierExtensions
{
    public static string LocalizedName(this MstSoldier row) => LocUtil.GetField(Tables.Soldier, Prefix.Soldier, row.no, "name");

    public static string LocalizedDesc(this MstSoldier row) => LocUtil.GetField(Tables.Soldier, Prefix.Soldier, row.no, "desc");
}

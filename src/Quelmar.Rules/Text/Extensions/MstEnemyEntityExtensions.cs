/*
 * Looks up a key such as mstenemy.7.name, built from the row's no.
 */
namespace Quelmar.Rules.Text.Extensions;

/// <summary>The texts of a monster.</summary>
public static class MstEnemyEntityExtensions
{
    public static string LocalizedName(this MstEnemyEntity row) =>
        LocUtil.GetField(Tables.MstEnemy, Prefix.MstEnemy, row.no, "name");
}

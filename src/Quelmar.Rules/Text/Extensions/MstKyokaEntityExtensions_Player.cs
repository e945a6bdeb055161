/*
 * Reads hero upgrade texts from the PlayerKyoka table; gold upgrades share the row type, so the
 * suffix in the name picks the table.
 */
namespace Quelmar.Rules.Text.Extensions;

/// <summary>The texts of a hero upgrade.</summary>
public static class MstKyokaEntityExtensions_Player
{
    public static string LocalizedName_PlayerKyoka(this MstKyokaEntity row) =>
        LocUtil.GetField(Tables.PlayerKyoka, Prefix.PlayerKyoka, row.no, "name");

    public static string LocalizedDesc_PlayerKyoka(this MstKyokaEntity row) =>
        LocUtil.GetField(Tables.PlayerKyoka, Prefix.PlayerKyoka, row.no, "desc");
}

/*
 * Builds a key such as dungeon.3.name from the row's no and looks it up in the Dungeons table.
 */
namespace Quelmar.Rules.Text.Extensions;

/// <summary>The texts of a dungeon.</summary>
public static class MstDungeonExtensions
{
    public static string LocalizedName(this MstDungeon row) => LocUtil.GetField(Tables.Dungeons, Prefix.Dungeon, row.no, "name");

    public static string LocalizedDesc(this MstDungeon row) => LocUtil.GetField(Tables.Dungeons, Prefix.Dungeon, row.no, "desc");
}

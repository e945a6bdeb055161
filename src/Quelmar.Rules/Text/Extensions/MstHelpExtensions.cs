/*
 * Finds a help page's texts by its no; the title is stored under the field "name".
 */
namespace Quelmar.Rules.Text.Extensions;

/// <summary>The texts of a help page.</summary>
public static class MstHelpExtensions
{
    public static string LocalizedTitle(this MstHelp row) => LocUtil.GetField(Tables.Help, Prefix.Help, row.no, "name");

    public static string LocalizedDesc(this MstHelp row) => LocUtil.GetField(Tables.Help, Prefix.Help, row.no, "desc");
}

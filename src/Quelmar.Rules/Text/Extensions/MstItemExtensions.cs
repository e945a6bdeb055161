/*
 * Finds an item's texts in the Items table, whose keys start with the singular item, as in
 * item.12.name.
 */
namespace Quelmar.Rules.Text.Extensions;

/// <summary>The texts of an item.</summary>
public static class MstItemExtensions
{
    public static string LocalizedName(this MstItem row) => LocUtil.GetField(Tables.Items, Prefix.Item, row.no, "name");

    public static string LocalizedDesc(this MstItem row) => LocUtil.GetField(Tables.Items, Prefix.Item, row.no, "desc");
}

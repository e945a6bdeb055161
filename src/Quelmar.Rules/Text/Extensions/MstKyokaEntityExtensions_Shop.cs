/*
 * Reads gold upgrade texts from the ShopKyoka table; the same no in the PlayerKyoka table is a
 * different text, so the suffix matters.
 */
namespace Quelmar.Rules.Text.Extensions;

/// <summary>The texts of a gold upgrade.</summary>
public static class MstKyokaEntityExtensions_Shop
{
    public static string LocalizedName_ShopKyoka(this MstKyokaEntity row) =>
        LocUtil.GetField(Tables.ShopKyoka, Prefix.ShopKyoka, row.no, "name");

    public static string LocalizedDesc_ShopKyoka(this MstKyokaEntity row) =>
        LocUtil.GetField(Tables.ShopKyoka, Prefix.ShopKyoka, row.no, "desc");
}

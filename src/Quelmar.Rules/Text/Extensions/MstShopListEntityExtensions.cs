namespace Quelmar.Rules.Text.Extensions;

/// <summary>The texts of a row of the shop's material tab.</summary>
public static class MstShopListEntityExtensions
{
    public static string LocalizedName(this MstShopListEntity row) =>
        LocUtil.GetField(Tables.Shop, Prefix.ShopList, row.order, "name");

    public static string LocalizedDesc(this MstShopListEntity row) =>
        LocUtil.GetField(Tables.Shop, Prefix.ShopList, row.order, "desc");
}

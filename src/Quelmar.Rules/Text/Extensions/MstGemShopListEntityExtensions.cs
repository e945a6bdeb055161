namespace Quelmar.Rules.Text.Extensions;

/// <summary>The texts of a row of the shop's gem tab.</summary>
public static class MstGemShopListEntityExtensions
{
    public static string LocalizedGemShopName(this MstShopListEntity row) =>
        LocUtil.GetField(Tables.Shop, Prefix.GemShopList, row.order, "name");

    public static string LocalizedGemShopDesc(this MstShopListEntity row) =>
        LocUtil.GetField(Tables.Shop, Prefix.GemShopList, row.order, "desc");
}

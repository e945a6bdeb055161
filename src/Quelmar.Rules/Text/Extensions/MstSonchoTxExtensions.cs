namespace Quelmar.Rules.Text.Extensions;

/// <summary>The texts of an advertising notice.</summary>
public static class MstSonchoTxExtensions
{
    public static string LocalizedComment(this MstSonchoTx row) => LocUtil.GetField(Tables.Ads, Prefix.Ads, row.no, "comment");
}

namespace Quelmar.Rules.Master.Records;

/// <summary>A row of the gem shop.</summary>
public sealed class MstShopListEntity(TableRow row)
{
    public readonly int order = row.Int();
    public readonly int iconNo = row.Int();
    public readonly ShopRowKind kbn = row.Code<ShopRowKind>();
    public readonly int needDia = row.Int(); // gems
    public readonly int optionalInt = row.Int(); // what a trade gives: 1 trial keys, 0 upper ingots
    public readonly int optionalInt2 = row.Int(); // how many
}

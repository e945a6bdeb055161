namespace Quelmar.Rules.Master.Records;

/// <summary>The cost of one level of enhancing.</summary>
public sealed class MstSobiKyoka(TableRow row)
{
    public readonly int lv = row.Int();
    public readonly int mt0 = row.Int(); // ingots
    public readonly int mt1 = row.Int(); // upper ingots
    public readonly long gold = row.Long();
}

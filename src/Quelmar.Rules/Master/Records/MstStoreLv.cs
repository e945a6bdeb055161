namespace Quelmar.Rules.Master.Records;

/// <summary>A level of the restaurant.</summary>
public sealed class MstStoreLv(TableRow row)
{
    public readonly int lv = row.Int();
    public readonly long uriage = row.Long(); // total sales needed
    public readonly int baseMoney = row.Int();
    public readonly int maxshokanlv = row.Int(); // highest summon level
}

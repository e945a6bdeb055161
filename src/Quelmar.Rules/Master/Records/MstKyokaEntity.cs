namespace Quelmar.Rules.Master.Records;

/// <summary>A gold upgrade or a hero upgrade.</summary>
public sealed class MstKyokaEntity(TableRow row)
{
    public readonly int no = row.Int();
    public readonly int lvtable = row.Int(); // column of the upgrade-cost table
    public readonly int maxLv = row.Int();
    public readonly float upValue = row.Float(); // effect per level
}

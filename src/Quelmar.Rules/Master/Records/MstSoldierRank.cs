namespace Quelmar.Rules.Master.Records;

/// <summary>A summon rank.</summary>
public sealed class MstSoldierRank(TableRow row)
{
    public readonly int rank = row.Int();
    public readonly float per = row.Float(); // draw weight
    public readonly int perSoul = row.Int(); // generic souls for each soul past the cap
    public readonly int needsoul = row.Int();
    public readonly int getsoul = row.Int();
}

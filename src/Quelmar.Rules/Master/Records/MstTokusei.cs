namespace Quelmar.Rules.Master.Records;

/// <summary>A trait or an active skill.</summary>
public sealed class MstTokusei(TableRow row)
{
    public readonly int no = row.Int();
    public readonly float basePer = row.Float(); // trait value per open slot
    public readonly float atkTimes = row.Float(); // skill strength
    public readonly float cooldown = row.Float();
    public readonly float sec = row.Float(); // skill duration
    public readonly float dmginterval = row.Float();
}

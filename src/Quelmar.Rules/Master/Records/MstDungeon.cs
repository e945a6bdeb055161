namespace Quelmar.Rules.Master.Records;

/// <summary>A dungeon, with the materials and equipment it gives.</summary>
public sealed class MstDungeon(TableRow row)
{
    public readonly int no = row.Int();
    public readonly int icon = row.Int();
    public readonly int releaseLv = row.Int(); // store level
    public readonly int enseibasesec = row.Int(); // base seconds of a dispatch
    public readonly int itemType0 = row.Int();
    public readonly int itemType1 = row.Int();
    public readonly int itemType2 = row.Int();
    public readonly float itemTypePer0 = row.Float();
    public readonly float itemTypePer1 = row.Float();
    public readonly float itemTypePer2 = row.Float();
    public readonly float baseSeino = row.Float(); // performance of the equipment at stage 0
    public readonly float maxSeino = row.Float(); // and at stage 10
    public readonly int sobiEffectMin = row.Int();
    public readonly int sobiEffectMax = row.Int();
    public readonly int minSobiRank = row.Int();
    public readonly int maxSobiRank = row.Int();
    public readonly int mt0 = row.Int();
    public readonly int mt1 = row.Int(); // -1 for none
    public readonly int mt0Cnt = row.Int();
    public readonly int mt1Cnt = row.Int();
}

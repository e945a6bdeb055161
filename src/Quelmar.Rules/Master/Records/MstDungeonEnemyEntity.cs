namespace Quelmar.Rules.Master.Records;

/// <summary>One stage or floor: its monsters in spawn order, its boss and its price.</summary>
public sealed class MstDungeonEnemyEntity(TableRow row)
{
    public readonly int stage = row.Int();
    public readonly int en1 = row.Int();
    public readonly int en2 = row.Int();
    public readonly int en3 = row.Int();
    public readonly int en4 = row.Int();
    public readonly int en5 = row.Int();
    public readonly int en6 = row.Int();
    public readonly int en7 = row.Int();
    public readonly int en8 = row.Int();
    public readonly int en9 = row.Int();
    public readonly int en10 = row.Int();
    public readonly int en11 = row.Int();
    public readonly int en12 = row.Int();
    public readonly int en13 = row.Int();
    public readonly int en14 = row.Int();
    public readonly int en15 = row.Int();
    public readonly int baseCnt = row.Int(); // arena tickets or trial gems for a win
    public readonly int bosskillcnt = row.Int(); // kills before the boss enters
    public readonly int bossNo = row.Int();
    public readonly int bossLv = row.Int();
    public readonly int enemyLv = row.Int();
    public readonly int needMt = row.Int(); // gems for a sortie

    /// <summary>The monster at a place of the spawn order, or -1.</summary>
    public int GetEnemyNoForOrder(int order)
    {
        ReadOnlySpan<int> monsters = [en1, en2, en3, en4, en5, en6, en7, en8, en9, en10, en11, en12, en13, en14, en15];
        return order >= 0 && order < monsters.Length ? monsters[order] : -1;
    }
}

namespace Quelmar.Rules.Master.Records;

/// <summary>A dish: its price, its ingredients and its six ratings.</summary>
public sealed class MstFood(TableRow row)
{
    public readonly int no = row.Int();
    public readonly int price = row.Int();
    public readonly float cooktime = row.Float();
    public readonly float mealtime = row.Float();
    public readonly int mt0 = row.Int();
    public readonly int mt0cnt = row.Int();
    public readonly int mt1 = row.Int();
    public readonly int mt1cnt = row.Int();
    public readonly int mt2 = row.Int();
    public readonly int mt2cnt = row.Int();
    public readonly int mt3 = row.Int();
    public readonly int mt3cnt = row.Int();
    public readonly int aji = row.Int(); // taste
    public readonly int mitame = row.Int(); // looks
    public readonly int dokuso = row.Int(); // creativity
    public readonly int kaori = row.Int(); // aroma
    public readonly int kenko = row.Int(); // health
    public readonly int ryo = row.Int(); // portion

    /// <summary>The ingredient slots that are in use, in order.</summary>
    public IEnumerable<(int ItemNo, int Count)> Ingredients =>
        new (int ItemNo, int Count)[] { (mt0, mt0cnt), (mt1, mt1cnt), (mt2, mt2cnt), (mt3, mt3cnt) }
            .Where(slot => slot.ItemNo != -1);
}

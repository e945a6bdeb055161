namespace Quelmar.Rules.Master.Records;

/// <summary>A material or a kind of equipment.</summary>
public sealed class MstItem(TableRow row)
{
    public readonly int no = row.Int();
    public readonly ItemKind kbn = row.Code<ItemKind>();
    public readonly int itemType = row.Int(); // equipment family
    public readonly int baseExp = row.Int(); // base of the trial shop price
    public readonly SobiType sobiType = row.Code<SobiType>();
    public readonly float baseAtk = row.Float(); // at performance 0
    public readonly float maxAtk = row.Float(); // at performance 1
}

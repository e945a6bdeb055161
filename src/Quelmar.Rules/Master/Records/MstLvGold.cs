namespace Quelmar.Rules.Master.Records;

/// <summary>The cost of raising a hero or a recipe to a level.</summary>
public sealed class MstLvGold(TableRow row)
{
    public readonly int lv = row.Int();
    public readonly long soul = row.Long();
    public readonly int food = row.Int(); // of each ingredient
}

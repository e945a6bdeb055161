namespace Quelmar.Rules.Master.Records;

/// <summary>The wall at one upgrade level.</summary>
public sealed class MstTessik(TableRow row)
{
    public readonly int lv = row.Int();
    public readonly int taikyu = row.Int(); // durability
}

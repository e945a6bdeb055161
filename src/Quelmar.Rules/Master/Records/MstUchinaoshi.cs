namespace Quelmar.Rules.Master.Records;

/// <summary>The price of a reforge.</summary>
public sealed class MstUchinaoshi(TableRow row)
{
    public readonly int no = row.Int(); // reforges already made
    public readonly int gem = row.Int();
}

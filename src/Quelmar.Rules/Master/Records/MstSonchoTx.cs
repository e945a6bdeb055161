namespace Quelmar.Rules.Master.Records;

/// <summary>A line spoken by a village figure or shown in a notice.</summary>
public sealed class MstSonchoTx(TableRow row)
{
    public readonly int no = row.Int();
}

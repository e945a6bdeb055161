namespace Quelmar.Rules.Master;

/// <summary>A line spoken by a village figure or shown in a notice.</summary>
public sealed class MstSonchoTx(TableRow row)
{
    public readonly int no = row.Int();
}

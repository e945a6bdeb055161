namespace Quelmar.Rules.Master.Records;

/// <summary>A help page.</summary>
public sealed class MstHelp(TableRow row)
{
    public readonly int no = row.Int();
}

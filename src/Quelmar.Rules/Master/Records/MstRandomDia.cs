namespace Quelmar.Rules.Master.Records;

/// <summary>A prize of the random-gem offer.</summary>
public sealed class MstRandomDia(TableRow row)
{
    public readonly int no = row.Int();
    public readonly int dia = row.Int();
    public readonly float per = row.Float();
}

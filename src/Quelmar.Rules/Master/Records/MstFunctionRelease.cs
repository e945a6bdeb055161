namespace Quelmar.Rules.Master.Records;

/// <summary>A feature and the stage whose first clear unlocks it.</summary>
public sealed class MstFunctionRelease(TableRow row)
{
    public readonly int no = row.Int();
    public readonly int dungeonNo = row.Int();
    public readonly int stageNo = row.Int();
}

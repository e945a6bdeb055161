namespace Quelmar.Rules.Master.Records;

/// <summary>A story episode and the stage whose first clear unlocks it.</summary>
public sealed class MstStoryList(TableRow row)
{
    public readonly int no = row.Int();
    public readonly int animeNo = row.Int(); // its script
    public readonly int dungeonNo = row.Int(); // -1 when no stage unlocks it
    public readonly int stageNo = row.Int();
}

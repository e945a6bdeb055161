namespace Quelmar.Rules.Save.Records;

/// <summary>A job on the waiters' list; not saved.</summary>
public sealed class TaskData
{
    public int taskSNum = -1;
    public StaffTaskType taskType = StaffTaskType.None;
    public int fromPosNo = -1; // kitchen
    public int toPosNo = -1; // seat
    public int staffNo = -1;

    public bool CompareTask(StaffTaskType type, int from, int to) => taskType == type && fromPosNo == from && toPosNo == to;
}

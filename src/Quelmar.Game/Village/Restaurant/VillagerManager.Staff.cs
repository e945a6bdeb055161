namespace Quelmar.Game.Village.Restaurant;

// The waiters and their queue: the oldest task goes to the free waiter in the lowest slot.
public sealed partial class VillagerManager
{
    private int taskSNumCnter;

    public StaffController?[] StaffList { get; } = new StaffController?[Slots];

    public List<TaskData> TaskList { get; } = [];

    /// <summary>Puts a hero to work in the hall or the kitchen, in place of whoever had the slot.</summary>
    public void AddStoreSoldier(HeroSlotKind kind, int slot, int soldierNo)
    {
        RemoveStoreSoldier(kind, slot, reassign: false);
        if (kind == HeroSlotKind.Staff)
        {
            StaffList[slot] = Place($"Waiter {slot}", VillageLayout.StandbyPos[slot], new StaffController(this, soldierNo, slot));
            SetTaskForFreeStaff();
        }
        else if (kind == HeroSlotKind.Chef)
        {
            ChefList[slot] = Place($"Chef {slot}", VillageLayout.KitPos[slot], new ChefController(this, soldierNo, slot));
            SetCookForFreeChef();
        }
    }

    /// <summary>Takes a waiter or a chef off the field. What they were doing is finished or handed back, never lost.</summary>
    public void RemoveStoreSoldier(HeroSlotKind kind, int slot, bool reassign)
    {
        if (kind == HeroSlotKind.Staff && StaffList[slot] is { } waiter)
        {
            waiter.TaskBack();
            waiter.Node.Destroy();
            StaffList[slot] = null;
            if (reassign) SetTaskForFreeStaff();
        }
        else if (kind == HeroSlotKind.Chef && ChefList[slot] is { } chef)
        {
            chef.TaskBack();
            chef.Node.Destroy();
            ChefList[slot] = null;
            if (reassign) SetCookForFreeChef();
        }
    }

    public TaskData AddTaskData(StaffTaskType type, int fromPos = -1, int toPos = -1)
    {
        var task = new TaskData { taskSNum = NextSNum(ref taskSNumCnter), taskType = type, fromPosNo = fromPos, toPosNo = toPos };
        TaskList.Add(task);
        SetTaskForFreeStaff();
        return task;
    }

    public void SetTaskForFreeStaff()
    {
        while (TaskList.Find(IsUnassigned) is { } task && Array.Find(StaffList, it => it is { CrTask: null }) is { } waiter)
        {
            task.staffNo = waiter.PosNo;
            waiter.SetTask(task);
        }
    }

    public void RemoveTaskData(TaskData task) => TaskList.Remove(task);

    /// <summary>Withdraws a task, if it is still in the queue, and frees its waiter.</summary>
    public void TaskForceRemove(int? taskSNum)
    {
        if (GetTaskForSNum(taskSNum) is not { } task) return;

        RemoveTaskData(task);
        GetStaffForTask(task)?.TaskRelease();
        SetTaskForFreeStaff();
    }

    public TaskData? GetTaskForSNum(int? taskSNum) => TaskList.Find(task => task.taskSNum == taskSNum);

    public StaffController? GetStaffForTask(TaskData? task) =>
        task is null ? null : Array.Find(StaffList, waiter => waiter?.CrTask == task);

    public TaskData? GetNonAssainTaskForType(StaffTaskType type) =>
        TaskList.Find(task => task.taskType == type && IsUnassigned(task));

    public int GetUnAssainTaskCnt() => TaskList.Count(IsUnassigned);

    /// <summary>A waiter has reached the storage box, and takes all that is in it.</summary>
    public void ArriveHokanko(StaffController waiter) => waiter.GetSupplyItem(GM.SupplyMg.ArriveStaff());

    private static bool IsUnassigned(TaskData task) => task.staffNo == -1;
}

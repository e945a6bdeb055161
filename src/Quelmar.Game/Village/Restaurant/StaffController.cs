/*
 * Runs a waiter as a state machine over one task at a time. SetTask picks the first destination,
 * OnUpdate walks there, and Arrive starts the next leg or hands over what is carried. TaskComplete
 * then takes the task off the queue, sends the waiter back to standby and may ask for new work.
 * StStatus and disPos always change together in Go, while Stand changes just the state, for the
 * stages spent on the spot.
 */
using Quelmar.Game.Figures;
using Quelmar.Game.Village.Figures;

namespace Quelmar.Game.Village.Restaurant;

/// <summary>A hero who waits at table: takes orders, serves dishes and fetches supplies.</summary>
public sealed class StaffController(VillagerManager VM, int soldierNo, int posNo)
    : VillageFigure(VM.GM, HeroLooks, soldierNo, Facing.Left)
{
    private const float ORDER_BASE_TIME = 6;
    private const float Reach = 0.1f;

    private readonly RestParam param = CO.GetRestParam(soldierNo);
    private List<CommonItemData> HaveSupItem = [];
    private CookData? HaveFood;
    private Vector2 disPos;
    private float orderTimeLeft;

    public int PosNo => posNo;

    public StaffState StStatus { get; private set; }

    public TaskData? CrTask { get; private set; }

    /// <summary>
    /// For stages that cannot go on without a task. It throws once TaskRelease has cleared CrTask,
    /// so read it before releasing.
    /// </summary>
    private TaskData Task => CrTask ?? throw new InvalidOperationException($"Waiter {posNo} has no task.");

    /// <summary>
    /// The task's target is a seat and its source is a stove, so a CarryDish task uses both:
    /// StoveSide first, then TableSide.
    /// </summary>
    private Vector2 TableSide => VillagerManager.GetSeatPos(Task.toPosNo) + VillageLayout.OrderSpot;

    private Vector2 StoveSide => VillageLayout.KitPos[Task.fromPosNo] + VillageLayout.PickUpSpot;

    /// <summary>
    /// Overwrites whatever the waiter was walking to, so one on the way back to standby turns round
    /// at once.
    /// </summary>
    public void SetTask(TaskData task)
    {
        CrTask = task;
        if (task.taskType == StaffTaskType.TakeOrder) Go(StaffState.ToCustomer, TableSide);
        if (task.taskType == StaffTaskType.CarryDish) Go(StaffState.ToDish, StoveSide);
        if (task.taskType == StaffTaskType.FetchSupplies) Go(StaffState.ToStorage, VillageLayout.DeliveryCenter);
    }

    /// <summary>
    /// The order matters: the task is removed while CrTask still holds it, and new work is handed
    /// out only when this waiter is free to take it. A waiter leaving the job passes false, so as
    /// not to draw another task.
    /// </summary>
    public void TaskComplete(bool reassign)
    {
        VM.RemoveTaskData(Task);
        TaskRelease();
        if (reassign) VM.SetTaskForFreeStaff();
    }

    /// <summary>Drops the task, which stays in the queue, and heads back to the standby place.</summary>
    public void TaskRelease()
    {
        (CrTask, HaveFood, HaveSupItem) = (null, null, []);
        EmptyHand();
        Go(StaffState.Returning, VillageLayout.StandbyPos[posNo]);
    }

    /// <summary>Before leaving the job: hands back a task not yet begun, and finishes any other on the spot.</summary>
    public void TaskBack()
    {
        if (CrTask is null) return;

        // On these three walks nothing has been taken or promised yet, so clearing staffNo is
        // enough to leave the task for someone else.
        if (StStatus is StaffState.ToCustomer or StaffState.ToDish or StaffState.ToStorage)
        {
            CrTask.staffNo = -1;
            TaskRelease();
            return;
        }

        // This moves the state on to CarryingOrder, which is what makes HandOver pass the new
        // order to the kitchen.
        if (StStatus == StaffState.TakingOrder) OrderFinishProc();
        HandOver();
        TaskComplete(reassign: false);
    }

    /// <summary>
    /// Has to run before Arrive leaves the storage, which looks at the list to choose between
    /// carrying and plain walking. An empty list puts no crate in the hand.
    /// </summary>
    public void GetSupplyItem(List<CommonItemData> supplies)
    {
        HaveSupItem = supplies;
        if (supplies.Count > 0) Hold("props/crate");
    }

    public void TapPanel()
    {
        if (StStatus != StaffState.TakingOrder) return;

        CO.MissionTapAdd();
        // The next update finds no time left and finishes the order in the usual way.
        orderTimeLeft = 0;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        AnswerTaps(TapPanel);
    }

    protected override void OnUpdate()
    {
        if (StStatus == StaffState.TakingOrder)
        {
            orderTimeLeft -= Time.Delta;
            if (orderTimeLeft <= 0) OrderFinishProc();
        }
        else if (StStatus != StaffState.Idle && WalkTo(disPos, param.moveSp, Reach))
        {
            Arrive();
        }

        // Comes after the state changes above, so the tap area matches the state reached in this
        // frame.
        TakeTaps(StStatus == StaffState.TakingOrder);
    }

    private void Go(StaffState state, Vector2 destination, bool laden = false)
    {
        (StStatus, disPos) = (state, destination);
        Play(laden ? VillagePoses.Carry : Poses.Move);
    }

    private void Stand(StaffState state, AnimationState pose)
    {
        StStatus = state;
        Face(Facing.Left);
        Play(pose);
    }

    private void Arrive()
    {
        switch (StStatus)
        {
            case StaffState.Returning:
                Stand(StaffState.Idle, Poses.Idle);
                break;
            case StaffState.ToCustomer:
                TakeOrder(VM.GetSeatVillager(Task.toPosNo));
                break;
            case StaffState.ToDish:
                SFX.PlayFoodPicSE();
                HaveFood = VM.ArriveStaffForCompFood(Task.fromPosNo);
                Hold("props/tray");
                Hold(ArtKeys.Dish(HaveFood.foodNo), size: 0.7f, lift: 0.25f);
                Go(StaffState.CarryingDish, TableSide, laden: true);
                break;
            case StaffState.ToStorage:
                VM.ArriveHokanko(this);
                Go(StaffState.CarryingSupplies, VillageLayout.KitCentral, laden: HaveSupItem.Count > 0);
                break;
            // CarryingOrder, CarryingDish and CarryingSupplies end here. Idle and TakingOrder do
            // not walk, so they never arrive.
            default:
                if (StStatus == StaffState.CarryingDish) SFX.PlayFoodDevSE();
                HandOver();
                TaskComplete(reassign: true);
                break;
        }
    }

    private void TakeOrder(VillagerController customer)
    {
        // On failure the customer has already freed the seat and started to leave, so the task
        // counts as done.
        if (!customer.TryReserveIngredients())
        {
            TaskComplete(reassign: true);
            return;
        }

        SFX.PlayOrderSE();
        customer.ComeOrderStaff();
        // With an orderSp of 2, taking the order lasts 6 - 2 = 4 seconds.
        orderTimeLeft = ORDER_BASE_TIME - param.orderSp;
        HukidashiCon.DispIcon("icons/pencil");
        Hold("icons/order", size: 0.5f, lift: 0.15f);
        Stand(StaffState.TakingOrder, VillagePoses.Write);
    }

    /// <summary>
    /// Reached when the time runs out or from TaskBack. The order stays in HaveFood until HandOver
    /// delivers it to the kitchen.
    /// </summary>
    private void OrderFinishProc()
    {
        var customer = VM.GetSeatVillager(Task.toPosNo);
        HaveFood = VM.CreateCookData(customer);
        HaveFood.cookSt = CookState.Waiting;
        customer.FinishOrder();
        HukidashiCon.Hide();
        Go(StaffState.CarryingOrder, VillageLayout.KitCentral, laden: true);
    }

    /// <summary>
    /// The state decides what is delivered, so call this before TaskRelease, which resets the state
    /// and drops the load.
    /// </summary>
    private void HandOver()
    {
        if (StStatus == StaffState.CarryingOrder && HaveFood is { } order) VM.AddKitCookData(order);
        if (StStatus == StaffState.CarryingDish) VM.ProvideFood(Task.toPosNo);
        if (StStatus == StaffState.CarryingSupplies) GM.SupplyMg.Store(HaveSupItem, "code.staffcontroller_350");
    }
}

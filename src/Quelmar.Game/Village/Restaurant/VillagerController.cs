/*
 * Carries one customer through a visit, with DistinationKbn as the stage. OnUpdate handles the
 * walks and the meal, while waiters move the visit on through TryReserveIngredients,
 * ComeOrderStaff and FinishOrder, and ComeCookStaff starts the meal. A tap can stand in for the
 * waiter or end the meal. Every way out goes through Leave, after which the customer walks back
 * and is destroyed.
 */
using Quelmar.Game.Battle.Effects;
using Quelmar.Game.Figures;
using Quelmar.Game.Village.Figures;

namespace Quelmar.Game.Village.Restaurant;

/// <summary>A customer: walks to a seat, orders, eats, pays and walks home.</summary>
public sealed class VillagerController(VillagerManager VillagerMg, int seatNo) : Visitor(VillagerMg.GM)
{
    private static readonly Vector2 OntoStool = new(-0.28f, 0.14f);
    private static readonly Vector2 TurnLeftStep = new(-0.24f, 0);
    private static readonly Vector2 AboveHead = new(-0.4f, 1.65f);
    private static readonly Vector2 SpoonAtPlate = new(-0.08f, 0.6f);
    private static readonly Vector2 SpoonAtMouth = new(-0.1f, 0.84f);

    private float mealTime;
    /// <summary>
    /// The order-taking task, kept so that a tap can withdraw it.
    /// </summary>
    private TaskData? LastTaskData;
    private FoodParentController? EatFoodCon;
    private Tween? sittingDown;

    public CustomerState DistinationKbn { get; private set; }

    /// <summary>
    /// May change on the way in, if someone else takes the seat first.
    /// </summary>
    public int SeatNo { get; private set; } = seatNo;

    /// <summary>
    /// Stays -1 until the customer sits down, so FoodEnt is of use only after that.
    /// </summary>
    public int WantFoodNo { get; private set; } = -1;

    protected override Vector2 BubblePos => new(0.62f, 1.25f);

    private MstFood FoodEnt => CO.MDR.GetMstFood(WantFoodNo);

    public static Vector2 GetSitPos(int seatNo) => VillagerManager.GetSeatPos(seatNo) + VillageLayout.SitSpot;

    /// <summary>Takes the dish's ingredients out of the warehouse. Without them the customer leaves.</summary>
    public bool TryReserveIngredients()
    {
        // The check comes before anything is taken, so a refusal costs no ingredients. It also
        // sends the customer away, and callers need only stop.
        if (!CO.CheckFoodNeedMt(WantFoodNo))
        {
            NotNeedMt();
            return false;
        }

        CO.DecreaseFoodNeedMt(WantFoodNo);
        UICon.CommonUpdateFoodCntUpdate();
        return true;
    }

    public void ComeOrderStaff()
    {
        DistinationKbn = CustomerState.Ordering;
        HukidashiCon.Hide();
    }

    public void FinishOrder()
    {
        DistinationKbn = CustomerState.WaitingForDish;
        HukidashiCon.FoodDisp(WantFoodNo);
    }

    public void ComeCookStaff(FoodParentController dish)
    {
        (DistinationKbn, EatFoodCon) = (CustomerState.Eating, dish);
        HukidashiCon.DispIcon("icons/heart");
        dish.DispGage();
        Play(VillagePoses.Eat);
        SpoonItUp();
        SFX.PlayEatFoodSE();
    }

    /// <summary>Hurries a meal, or sends an order straight to the kitchen.</summary>
    public override void TapPanel()
    {
        if (DistinationKbn == CustomerState.Eating)
        {
            CO.MissionTapAdd();
            // Fills up the meal time, so the next update ends the meal through Eat with everything
            // that belongs to it.
            mealTime = FoodEnt.mealtime;
        }
        else if (DistinationKbn == CustomerState.WaitingForWaiter)
        {
            CO.MissionTapAdd();
            if (TryReserveIngredients())
            {
                FinishOrder();
                VillagerMg.AddKitCookData(VillagerMg.CreateCookData(this));
            }

            // Withdrawn in both cases: either the order is already in the kitchen or the customer
            // is leaving.
            VillagerMg.TaskForceRemove(LastTaskData?.taskSNum);
        }
    }

    public void DestroyVillager()
    {
        VillagerMg.RemoveWalkVillager(this);
        Node.Destroy();
    }

    protected override void OnUpdate()
    {
        switch (DistinationKbn)
        {
            // The guard itself takes the step, so the walk goes on each frame and the body runs
            // only on arrival.
            case CustomerState.Arriving when StrollTo(GetSitPos(SeatNo)):
                if (VillagerMg.IsSeatTaken(SeatNo)) TryAnotherSeat();
                else SitDown();
                break;
            case CustomerState.Leaving when StrollTo(InitPos):
                DestroyVillager();
                break;
            case CustomerState.Eating:
                Eat();
                break;
        }

        TakeTaps(DistinationKbn is not (CustomerState.Arriving or CustomerState.Leaving));
    }

    private void TryAnotherSeat()
    {
        // A negative number means the house is full. With a free seat the stage remains Arriving,
        // and the next update walks on to it.
        if (VillagerMg.GetEmpSeat() is >= 0 and var free) SeatNo = free;
        else Leave();
    }

    private void SitDown()
    {
        SFX.PlaySitdownSE();
        WantFoodNo = VillagerManager.GetVillagerWantFood();
        // Decided before EnterShop and before any task is queued, so leaving here has nothing to
        // undo.
        if (WantFoodNo == -1 || VillagerManager.GetStaffCnt() == 0 || VillagerManager.GetChefCnt() == 0)
        {
            Leave();
            return;
        }

        VillagerMg.EnterShop(this);
        LastTaskData = VillagerMg.AddTaskData(StaffTaskType.TakeOrder, toPos: SeatNo);
        DistinationKbn = CustomerState.WaitingForWaiter;
        HukidashiCon.DispIcon("icons/order");
        Face(Facing.Right);
        Play(VillagePoses.Sit);
        // Only the picture jumps onto the stool. The customer's own node stays beside it, and
        // StandUp brings the two together again.
        sittingDown = Animate().Jump(Look.Figure.Node, Node.Position + OntoStool, height: 0.2f, seconds: 0.3f);
    }

    private void SpoonItUp()
    {
        var spoon = Hold("props/spoon", size: 0.6f);
        spoon.LocalPosition = SpoonAtPlate;
        spoon.Get<Sprite>().Animate().Step(VillagePoses.Eat.Length, turn =>
        {
            // Turns the wave into a share of the way: -1 gives 0, at the plate, and 1 gives 1, at
            // the mouth with the spoon tilted 30 degrees.
            var raised = (1 + Poses.Wave(turn)) / 2;
            (spoon.LocalPosition, spoon.Rotation) = (Vector2.Lerp(SpoonAtPlate, SpoonAtMouth, raised), 30 * raised);
        }).Loop();
    }

    private void Eat()
    {
        mealTime += Time.Delta;
        // Shows what is left, so 4 seconds into a 10 second meal gives 0.6.
        EatFoodCon?.UpdateGage(1 - (mealTime / FoodEnt.mealtime));
        if (mealTime < FoodEnt.mealtime) return;

        VillagerMg.OutShop(this);
        GM.Burst(VillageEffects.Hearts, Node.Position + AboveHead);
        StandUp();
    }

    private void NotNeedMt()
    {
        VillagerMg.FreeSeat(SeatNo);
        StandUp();
    }

    private void StandUp()
    {
        // Stopped first, or a jump still running would go on moving the picture after its position
        // is reset.
        sittingDown?.Stop();
        EmptyHand();
        Look.Figure.Node.LocalPosition = Vector2.Zero;
        Node.Position += TurnLeftStep;
        Leave();
    }

    /// <summary>
    /// Changes only the stage and the look. A customer already seated has to go through StandUp,
    /// which clears the hand and the seated position first.
    /// </summary>
    private void Leave()
    {
        DistinationKbn = CustomerState.Leaving;
        HukidashiCon.Hide();
        Play(Poses.Move);
    }
}

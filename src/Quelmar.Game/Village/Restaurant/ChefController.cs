/*
 * Takes a chef from idle through cooking to a finished dish and back. StartCook sets the time
 * needed, OnUpdate counts toward it, and FinishCook queues the task of carrying the dish to its
 * table. A tap shortens either wait, and TaskBack undoes the work when the chef leaves. FinishAll
 * returns the chef to idle and forgets order, dish and task together.
 */
using Quelmar.Game.Battle.Effects;
using Quelmar.Game.Figures;
using Quelmar.Game.Village.Figures;

namespace Quelmar.Game.Village.Restaurant;

/// <summary>A hero at a stove, who cooks one order at a time.</summary>
public sealed class ChefController(VillagerManager VM, int soldierNo, int kitNo)
    : VillageFigure(VM.GM, HeroLooks, soldierNo, Facing.Left)
{
    private static readonly Vector2 OverStove = VillageLayout.PanSpot + new Vector2(0, 0.8f);

    private readonly RestParam param = CO.GetRestParam(soldierNo);
    /// <summary>
    /// Null while there is nothing to cook, which FinishCook and TaskBack rely on to return early.
    /// </summary>
    private (CookData Order, FoodParentController Dish)? work;
    /// <summary>
    /// The carrying task queued by FinishCook, kept so that it can be withdrawn if no waiter is
    /// needed after all.
    /// </summary>
    private TaskData? LastAddTask;
    private float cookTime;
    private float needCookTime;

    public int KitNo => kitNo;

    public float CookQuoUp => param.cookQuo;

    public ChefState ChefSt { get; private set; }

    // Beside the head, since the next chef stands right behind.
    protected override Vector2 BubblePos => new(0.62f, 1.4f);

    public void StartCook(CookData order, FoodParentController dish)
    {
        SFX.PlayCookSE();
        (ChefSt, work, cookTime) = (ChefState.Cooking, (order, dish), 0);
        // The chef's skill is taken off the dish's time: 10 seconds with a cookSp of 3 leaves 7.
        // At zero or below, the next update finishes the dish before anything is divided by this.
        needCookTime = CO.MDR.GetMstFood(order.foodNo).cooktime - param.cookSp;
        dish.DispGage();
        HukidashiCon.DispIcon("icons/cooking");
        Play(VillagePoses.Stir);
        var spoon = Hold("props/spoon", lift: 0.2f);
        spoon.Get<Sprite>().Animate().Step(VillagePoses.Stir.Length, turn => spoon.Rotation = 18 * Poses.Wave(turn)).Loop();
    }

    public void FinishCook()
    {
        if (work is not var (order, dish)) return;

        SFX.PlayFinishCookSE();
        (ChefSt, order.cookSt) = (ChefState.DishReady, CookState.Cooked);
        LastAddTask = VM.AddTaskData(StaffTaskType.CarryDish, kitNo, order.seatNo);
        dish.DisAppearGage();
        HukidashiCon.DispIcon("icons/restaurant");
        EmptyHand();
        Play(VillagePoses.Beckon);
        GM.Burst(VillageEffects.Stars, Node.Position + OverStove);
    }

    public void FinishAll()
    {
        (ChefSt, work, LastAddTask) = (ChefState.Idle, null, null);
        HukidashiCon.Hide();
        Play(Poses.Idle);
    }

    /// <summary>Before leaving the job: puts the order back in the queue, to be cooked again from the start.</summary>
    public void TaskBack()
    {
        if (work is not var (order, _)) return;

        (order.kitNo, order.cookSt) = (-1, CookState.Waiting);
        // The task is null while the dish is still cooking. It must be read before FinishAll
        // clears it.
        VM.TaskForceRemove(LastAddTask?.taskSNum);
        VM.DestroyKitFoodObj(kitNo);
        FinishAll();
    }

    /// <summary>Finishes the cooking, or serves what is cooked without waiting for a waiter.</summary>
    public void TapPanel()
    {
        if (ChefSt == ChefState.Idle) return;

        CO.MissionTapAdd();
        if (ChefSt == ChefState.Cooking)
        {
            FinishCook();
            return;
        }

        // Withdrawn first, so that no waiter is sent for a dish that is already served.
        VM.TaskForceRemove(LastAddTask?.taskSNum);
        VM.ProvideFood(VM.ArriveStaffForCompFood(kitNo).seatNo);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        AnswerTaps(TapPanel);
    }

    protected override void OnUpdate()
    {
        if (ChefSt != ChefState.Cooking) return;

        cookTime += Time.Delta;
        // The gauge gets the share done, so 3 of 7.5 seconds shows 0.4.
        if (cookTime >= needCookTime) FinishCook();
        else work?.Dish.UpdateGage(cookTime / needCookTime);
    }
}

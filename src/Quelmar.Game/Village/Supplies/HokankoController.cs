using Quelmar.Game.Battle.Effects;
using Quelmar.Game.Flow;
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Village.Figures;
using Quelmar.Game.Village.Restaurant;

namespace Quelmar.Game.Village.Supplies;

/// <summary>The storage box, where supplies wait for a waiter or for the player's tap.</summary>
public sealed class HokankoController(GameManager gm) : GameBehaviour(gm)
{
    private const string EmptyArt = "props/storage";
    private const string FullArt = "props/storage-full";

    private static readonly Vector2 Middle = new(0, 0.7f);

    private readonly Sprite box = new(EmptyArt);
    private readonly HukidashiController HukidashiCon = new();

    /// <summary>The last task raised to fetch the contents.</summary>
    public TaskData? LastTaskData { get; set; }

    public bool LooksFull => box.Art == FullArt;

    public void HokankoActive(bool full) => box.Art = full ? FullArt : EmptyArt;

    public void DispInFood()
    {
        HokankoActive(true);
        HukidashiCon.DispIcon("props/crate");
        GM.Burst(VillageEffects.Stars, Node.Position + Middle);
    }

    public void DispEmp()
    {
        HokankoActive(false);
        HukidashiCon.Hide();
    }

    public void TapPanel()
    {
        CO.MissionTapAdd();
        if (LooksFull) GM.Burst(VillageEffects.Stars, Node.Position + Middle);
        GM.SupplyMg.HokankoToSoko();

        // A waiter who has been here already must go on, or the supplies in hand would be lost.
        var isCarrying = GM.VillageMg.GetStaffForTask(LastTaskData) is { StStatus: StaffState.CarryingSupplies };
        if (!isCarrying) GM.VillageMg.TaskForceRemove(LastTaskData?.taskSNum);
    }

    protected override void OnCreate()
    {
        Node.Add(box);
        Node.AddChild("Hukidashi", new Vector2(0, 1.6f)).Add(HukidashiCon);
        Node.Add(new TapArea(new Vector2(1.4f, 1.5f), Middle, TapPanel));
    }
}

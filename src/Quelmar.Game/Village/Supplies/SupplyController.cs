/*
 * Walks one carrier from the road to the storage box and back. The delivered flag picks the
 * destination in OnUpdate: at the drop the stacks go to SupplyManager and the flag turns, and at
 * the road DestroySupply ends the trip.
 */
using Quelmar.Game.Figures;
using Quelmar.Game.Village.Figures;

namespace Quelmar.Game.Village.Supplies;

/// <summary>A hero back from an expedition, who carries a crate to the storage box and sets out again.</summary>
public sealed class SupplyController(SupplyManager SupplyMg, int solNo, int sufNo, IReadOnlyList<CommonItemData> stacks)
    : VillageFigure(SupplyMg.GM, HeroLooks, solNo, Facing.Right)
{
    private const float SUPPLY_MOVE_SP = 1;
    private const float Reach = 0.3f;
    private const int FramesPerArrivalCheck = 10;

    private bool delivered;

    public IReadOnlyList<CommonItemData> Stacks => stacks;

    public void DestroySupply()
    {
        // Lets the slot's timer count again from zero. Without this call the slot would stay
        // marked as having its carrier out and send no other.
        SupplyMg.SupplyToEnsei(sufNo);
        Node.Destroy();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        FadeNear(VillageLayout.SupplySporn);
        Hold("props/crate");
        Play(VillagePoses.Carry);
    }

    protected override void OnUpdate()
    {
        var isThere = WalkTo(delivered ? VillageLayout.SupplySporn : VillageLayout.SupplyDrop, SUPPLY_MOVE_SP, Reach);
        FadeNear(VillageLayout.SupplySporn);
        // Arrival counts only on every tenth frame, so a carrier may linger at either end for up
        // to nine frames.
        if (!isThere || Time.FrameCount % FramesPerArrivalCheck != 0) return;

        if (delivered)
        {
            DestroySupply();
            return;
        }

        delivered = true;
        SupplyMg.ArriveSupply(stacks);
        EmptyHand();
        Play(Poses.Move);
    }
}

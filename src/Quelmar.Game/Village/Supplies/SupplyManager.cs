using Quelmar.Game.Flow;
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Village.Restaurant;

namespace Quelmar.Game.Village.Supplies;

/// <summary>Sends the heroes on expedition home with ingredients, and keeps what they leave in the storage box.</summary>
public sealed class SupplyManager(GameManager gm) : GameBehaviour(gm)
{
    private readonly Trip?[] trips = new Trip?[VillagerManager.Slots];

    /// <summary>What lies in the storage box.</summary>
    public List<CommonItemData> SupplyList { get; } = [];

    public HokankoController HokankoCon { get; } = new(gm);

    public IEnumerable<SupplyController> Carriers => GM.IdleElement.FindAll<SupplyController>();

    public void InitSetup()
    {
        GM.IdleElement.AddChild("Storage box", VillageLayout.Hokanko).Add(HokankoCon);
        UpdateSupNeedTime();
    }

    /// <summary>Freezes the timers and the carriers.</summary>
    public void StopUpdate()
    {
        Enabled = false;
        foreach (var carrier in Carriers)
        {
            carrier.Enabled = false;
        }
    }

    /// <summary>Reads the expedition slots again. A slot that stays filled keeps the time it has counted.</summary>
    public void UpdateSupNeedTime()
    {
        for (var slot = 0; slot < trips.Length; slot++)
        {
            var soldierNo = Save.EnseiSolList[slot];
            trips[slot] = soldierNo == -1 ? null : trips[slot] ?? new Trip();
            trips[slot]?.SupNeedTime = CO.GetRestParam(soldierNo).enseiSec;
        }
    }

    public void CreateSupply(int soldierNo, int slot, int dungeonNo)
    {
        var haul = CO.GetEnseiResult(dungeonNo);
        var carrier = new SupplyController(this, soldierNo, slot, [haul.mt0, haul.mt1]);
        GM.IdleElement.AddChild("Carrier", VillageLayout.SupplySporn).Add(carrier);
    }

    /// <summary>A slot's carrier is back on the road: its next trip starts counting.</summary>
    public void SupplyToEnsei(int slot)
    {
        if (trips[slot] is { } trip) (trip.CarrierOut, trip.SupPassTime) = (false, 0);
    }

    public void ArriveSupply(IEnumerable<CommonItemData> stacks)
    {
        SupplyList.AddRange(stacks);
        if (GM.VillageMg.GetNonAssainTaskForType(StaffTaskType.FetchSupplies) is null)
        {
            HokankoCon.LastTaskData = GM.VillageMg.AddTaskData(StaffTaskType.FetchSupplies);
        }

        HokankoCon.DispInFood();
    }

    /// <summary>Hands over everything in the box.</summary>
    public List<CommonItemData> ArriveStaff()
    {
        List<CommonItemData> contents = [.. SupplyList];
        SupplyList.Clear();
        HokankoCon.DispEmp();
        return contents;
    }

    public void HokankoToSoko() => Store(ArriveStaff(), "code.supplymanager_173");

    /// <summary>Puts supplies into the warehouse, and tells the player with that text when not all of them fit.</summary>
    public void Store(List<CommonItemData> supplies, string overflowKey)
    {
        var overflowed = CO.AddItemListForSoko(supplies);
        if (overflowed) GM.DispAlert(L10n.Get(overflowKey));
        UICon.CommonUpdateFoodCntUpdate();
    }

    protected override void OnUpdate()
    {
        if (Save.ShopOpen != ShopState.Open) return;

        for (var slot = 0; slot < trips.Length; slot++)
        {
            if (trips[slot] is not { CarrierOut: false } trip) continue;

            trip.SupPassTime += Time.Delta;
            if (trip.SupPassTime < trip.SupNeedTime) continue;

            trip.CarrierOut = true;
            var soldierNo = Save.EnseiSolList[slot];
            CreateSupply(soldierNo, slot, CO.GetSoldierInfoForSaveData(soldierNo).EnseiDungeonNo);
        }
    }

    /// <summary>The timer of one filled expedition slot.</summary>
    private sealed class Trip
    {
        public bool CarrierOut { get; set; }

        public float SupPassTime { get; set; }

        public float SupNeedTime { get; set; }
    }
}

/*
 * Runs the hall from seat to sale and holds what the queues of waiters and chefs share. InitSetup
 * must come first, since it builds the seats and stoves that the other methods index by number. A
 * customer claims a seat through EnterShop, gets a dish through ProvideFood and pays through
 * OutShop, which frees the seat again. SeatVillager and SeatFood are parallel arrays by seat
 * number and are cleared together. The open seats, the tip rate and the customer odds are stored
 * values, each with its own update method to call when its source changes.
 */
using Quelmar.Game.Figures;
using Quelmar.Game.Flow;
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Village.Figures;

namespace Quelmar.Game.Village.Restaurant;

/// <summary>The restaurant: its seats, its customers, its staff, and the two queues between them.</summary>
public sealed partial class VillagerManager(GameManager gm) : GameBehaviour(gm)
{
    public const int MAX_SEAT = 5;

    /// <summary>How many waiters, chefs and dishes on the menu there can be.</summary>
    public const int Slots = 5;

    private const int INIT_SEAT = 1;
    private const float CookQuoPerFullTip = 40;
    private const int SaleFactor = 2;

    private readonly List<Node> SeatObj = [];
    private readonly VillagerController?[] SeatVillager = new VillagerController?[MAX_SEAT];
    private readonly FoodParentController?[] SeatFood = new FoodParentController?[MAX_SEAT];
    private int openSeats;
    private float crTipTimes;

    public void InitSetup()
    {
        // Seats come before ParamUpdate, which switches all five of them on or off by index.
        // Stoves come before the chefs, who are given orders by stove number.
        SeatObj.AddRange(VillageLayout.Seats.Select(CreateSeat));
        KitConArray.AddRange(VillageLayout.KitPos.Select(place => Place("Kitchen", place, new KitchenController())));
        ParamUpdate();
        for (var slot = 0; slot < Slots; slot++)
        {
            if (Save.StaffList[slot] != -1) AddStoreSoldier(HeroSlotKind.Staff, slot, Save.StaffList[slot]);
            if (Save.ChefList[slot] != -1) AddStoreSoldier(HeroSlotKind.Chef, slot, Save.ChefList[slot]);
        }

        // The tip rate sums over ChefList, so it is worked out only once the loop has filled the
        // slots. The routines start last because they read openSeats and checkSpownPer.
        UpdateTipTimes();
        UpdateCreateVillagerParam();
        villagerCreateCor = StartRoutine(LetCustomersIn());
        adVillagerCreateCor = StartRoutine(LetAdCustomersIn());
    }

    /// <summary>Freezes the restaurant, so that nobody writes into a record that is being left or replaced.</summary>
    public void StopUpdate()
    {
        villagerCreateCor?.Stop();
        adVillagerCreateCor?.Stop();
        // Both staff arrays hold null for empty slots, hence the nullable element type and the
        // null check in the loop.
        foreach (var figure in WalkVillagerList.Concat<Behaviour?>(StaffList).Concat(ChefList))
        {
            figure?.Enabled = false;
        }
    }

    /// <summary>Opens as many seats as have been bought.</summary>
    public void ParamUpdate()
    {
        // The bonus loses its fraction before it is added: 2.9 gives 1 + 2 = 3 seats, and 6 gives
        // 7, cut to 5. Seats beyond the count are hidden, not destroyed, so a later call can open
        // them.
        openSeats = Math.Min(INIT_SEAT + (int)CO.GetShopKyokaValue(GOLD_KYOKA_MENU.ZASEKI), MAX_SEAT);
        for (var seatNo = 0; seatNo < MAX_SEAT; seatNo++)
        {
            SeatObj[seatNo].Active = seatNo < openSeats;
        }
    }

    /// <summary>
    /// CookQuoUp values of 10 and 30 add up to 40 and give a rate of 1, a tip as large as the
    /// price. Empty slots add nothing. Adding or removing a chef does not refresh the rate by
    /// itself.
    /// </summary>
    public void UpdateTipTimes() => crTipTimes = ChefList.Sum(chef => chef?.CookQuoUp ?? 0) / CookQuoPerFullTip;

    public static Vector2 GetSeatPos(int seatNo) => VillageLayout.Seats[seatNo];

    public bool IsSeatTaken(int seatNo) => SeatVillager[seatNo] is not null;

    /// <summary>The first open seat that nobody sits on, or -1.</summary>
    public int GetEmpSeat() => Array.IndexOf(SeatVillager, null, 0, openSeats);

    public VillagerController GetSeatVillager(int seatNo) =>
        SeatVillager[seatNo] ?? throw new InvalidOperationException($"Nobody sits at seat {seatNo}.");

    /// <summary>
    /// Overwrites whatever the seat holds, so SeatNo must already name an empty seat.
    /// </summary>
    public void EnterShop(VillagerController customer) => SeatVillager[customer.SeatNo] = customer;

    /// <summary>
    /// Works for a seat without a dish too. The customer's entry has to go as well, because
    /// GetEmpSeat looks for null there.
    /// </summary>
    public void FreeSeat(int seatNo)
    {
        SeatFood[seatNo]?.FoodDestroy();
        (SeatVillager[seatNo], SeatFood[seatNo]) = (null, null);
    }

    /// <summary>Puts a customer's dish on the table.</summary>
    public void ProvideFood(int seatNo)
    {
        // Throws when the seat is empty, before any dish has been placed.
        var customer = GetSeatVillager(seatNo);
        var dish = Place("Dish", GetSeatPos(seatNo) + VillageLayout.PlateSpot, FoodParentController.OnTable(customer.WantFoodNo));
        SeatFood[seatNo] = dish;
        customer.ComeCookStaff(dish);
    }

    /// <summary>Books the sale of a meal that has been eaten.</summary>
    public void OutShop(VillagerController customer)
    {
        FreeSeat(customer.SeatNo);
        var foodNo = customer.WantFoodNo;
        var price = CO.GetFoodPrice(foodNo, CO.GetFoodInfoForSaveData(foodNo).foodLv);
        // Each bonus is cut to a whole number on its own before the doubling. A price of 15 with a
        // tip rate of 0.5 and an effect of 0.25 gives 2 * (15 + 7 + 3) = 50.
        var sale = SaleFactor * (price + (long)(crTipTimes * price) + (long)(CO.GetJigenEffect(JIGEN_ITEM.GET_MONEY) * price));
        CO.AddTodayUriage(foodNo, sale);
        CO.AddNormalMissionCnt(NM_MENU.RYORI, saveFlg: false);
        CO.AddDailyMissionCnt(DM_MENU.RYORI, saveFlg: false);
        Save.AllUriage += sale;
        GM.UpdateMtGold(sale);
        GM.ShowSale(sale, GetSeatPos(customer.SeatNo) + new Vector2(0.8f, 0.8f));

        var rose = UICon.IdleUICon.UpdateStoreLv();
        UICon.UpdateStoreLvUIForAble();
        // Most of the rank-up work hangs on this: a sale that does not raise the store level ends
        // here, and the first rise also closes a tutorial that is still open.
        if (!rose) return;

        if (!Save.TutoralEndFlg) GM.TutorialEndProc();
        UICon.RestaurantRankUpUICon.InitSetup();
        UICon.UpdateStoreLvUIStoreLv();
    }

    /// <summary>
    /// Counts up before returning, so a fresh counter yields 1 first. After SNUM_MAX comes 0, and
    /// from then on numbers repeat. Customers, orders and tasks each pass their own counter.
    /// </summary>
    private static int NextSNum(ref int counter) => counter = counter < CO.SNUM_MAX ? counter + 1 : 0;

    /// <summary>
    /// Returns the behaviour with its own type, so callers can create, place and store a figure in
    /// one expression.
    /// </summary>
    private T Place<T>(string name, Vector2 place, T behaviour)
        where T : Behaviour => GM.IdleElement.AddChild(name, place).Add(behaviour);

    private Node CreateSeat(Vector2 place)
    {
        var seat = GM.IdleElement.AddChild("Seat", place);
        seat.AddProp("rug", new Vector2(0.66f, -0.06f)).Order = FieldOrder.Ground;

        // Whoever sits here is drawn between the stool and the table.
        seat.AddProp("stool", new Vector2(0, -0.08f), depthBias: -0.05f);
        seat.AddProp("table", new Vector2(0.9f, -0.06f), depthBias: 0.05f);
        return seat;
    }
}

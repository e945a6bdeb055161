/*
 * Feeds the restaurant with customers through two endless routines that InitSetup starts.
 * LetCustomersIn places ordinary customers, who stay in WalkVillagerList until RemoveWalkVillager
 * takes them out, and LetAdCustomersIn keeps at most one ad customer about. The odds in
 * checkSpownPer are a stored result, so UpdateCreateVillagerParam has to run again before a change
 * in what it reads can count.
 */
using Quelmar.Game.Flow.Manager;

namespace Quelmar.Game.Village.Restaurant;

// Who comes in, and when.
public sealed partial class VillagerManager
{
    private const float BASE_VILLAGER_SPOWN_PER = 0.1f;
    private const float VILLAGER_SPOWN_PER_MAX = 456.3f;
    private const float AD_CHECK_INTERVAL = 5;
    private const float WALK_VILLAGER_CREATE_INTERVAL = 3;
    private const int MAX_WALK_VILLAGER = 999;
    private const int CustomersPerCollection = 100;
    private const int AdCustomerPauseSeconds = 180;

    private Routine? villagerCreateCor;
    private Routine? adVillagerCreateCor;
    private AdVillagerController? adVillager;
    private int villagerNextSNum;

    /// <summary>Every ordinary customer in the village.</summary>
    public List<VillagerController> WalkVillagerList { get; } = [];

    /// <summary>The chance that a customer comes at the turns when none is certain.</summary>
    public float checkSpownPer { get; private set; }

    /// <summary>
    /// True when no ad customer is left standing (none yet, or its node is doomed), the dungeon
    /// condition holds and more than 180 seconds have passed. The pause runs from the last arrival,
    /// not from the departure.
    /// </summary>
    private bool AdCustomerIsDue =>
        adVillager is not { Node.IsDoomed: false }
        && CO.GetClearForTargetDungeon(1, 0)
        && CO.GetPassSecTime(Save.LastDispAdSerihuTime) > AdCustomerPauseSeconds;

    public static int GetStaffCnt() => Filled(Save.StaffList).Count;

    public static int GetChefCnt() => Filled(Save.ChefList).Count;

    /// <summary>Any dish of the menu, or -1 when it is empty.</summary>
    public static int GetVillagerWantFood() => Filled(Save.MenuList) is [_, ..] menu ? menu[CO.GetRandomNo(menu.Count)] : -1;

    /// <summary>
    /// With Shukyaku at 45.63 and no bonus this gives 0.1 + 0.1 = 0.2. The sum is not capped at 1.
    /// </summary>
    public void UpdateCreateVillagerParam() =>
        checkSpownPer = (Save.Shukyaku / VILLAGER_SPOWN_PER_MAX) + BASE_VILLAGER_SPOWN_PER + CO.GetAFKyokaValue(AF_MENU.KYAKU_UP);

    public void RemoveWalkVillager(VillagerController customer) => WalkVillagerList.Remove(customer);

    /// <summary>
    /// Reads the first five slots only and closes the gaps: 7, -1, 9 becomes 7, 9, so a position in
    /// the result is not a slot number.
    /// </summary>
    private static List<int> Filled(List<int> slots) => [.. slots.Take(Slots).Where(no => no != -1)];

    private IEnumerable<Wait> LetCustomersIn()
    {
        // Turns alternate between a draw and a certain customer, starting with a draw. With room
        // and an open shop, somebody therefore comes at least every 6 seconds. The turn flips even
        // when nobody could be let in.
        for (var certain = false; ; certain = !certain)
        {
            yield return Wait.Seconds(WALK_VILLAGER_CREATE_INTERVAL);
            var hasRoom = WalkVillagerList.Count < MAX_WALK_VILLAGER && Save.ShopOpen == ShopState.Open;
            if (hasRoom && (certain || CO.randamLottery(checkSpownPer))) CreateWalkVillager();
        }
    }

    public void CreateWalkVillager()
    {
        var (top, bottom) = (VillageLayout.VillagerSpornMax, VillageLayout.VillagerSpornMin);
        var door = new Vector2(top.X, Dice.Range(bottom.Y, top.Y));
        var customer = Place("Customer", door, new VillagerController(this, CO.GetRandomNo(openSeats)));
        // The counter goes up before the test, so the 100th customer is the first to trigger a
        // collection, not the first one.
        if (NextSNum(ref villagerNextSNum) % CustomersPerCollection == 0) GameManager.ForceGC();
        WalkVillagerList.Add(customer);
    }

    private IEnumerable<Wait> LetAdCustomersIn()
    {
        while (true)
        {
            if (AdCustomerIsDue)
            {
                adVillager = Place("Ad customer", VillageLayout.AdVillagerSpornPos, new AdVillagerController(GM));
                Save.LastDispAdSerihuTime = CO.GetNowTimeStr();
                Save.Save();
            }

            yield return Wait.Seconds(AD_CHECK_INTERVAL);
        }
    }
}

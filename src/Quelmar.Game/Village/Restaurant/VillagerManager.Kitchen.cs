namespace Quelmar.Game.Village.Restaurant;

// The chefs and their queue: the oldest order goes to the first free stove.
public sealed partial class VillagerManager
{
    private readonly List<KitchenController> KitConArray = [];
    private int cookSumCnter;

    public ChefController?[] ChefList { get; } = new ChefController?[Slots];

    public List<CookData> KitCookList { get; } = [];

    /// <summary>Writes down a customer's order. The kitchen does not know of it yet.</summary>
    public CookData CreateCookData(VillagerController customer) => new()
    {
        cookSNum = NextSNum(ref cookSumCnter),
        foodNo = customer.WantFoodNo,
        seatNo = customer.SeatNo,
        cookSt = CookState.Created,
    };

    public void AddKitCookData(CookData order)
    {
        KitCookList.Add(order);
        SetCookForFreeChef();
    }

    public void SetCookForFreeChef()
    {
        while (KitCookList.Find(it => it.kitNo == -1) is { } order
            && Array.Find(ChefList, it => it is { ChefSt: ChefState.Idle }) is { } chef)
        {
            (order.kitNo, order.cookSt) = (chef.KitNo, CookState.Assigned);
            chef.StartCook(order, KitConArray[chef.KitNo].PutOn(order.foodNo));
        }
    }

    /// <summary>Takes a cooked dish off its stove, which then starts on the next order.</summary>
    public CookData ArriveStaffForCompFood(int kitNo)
    {
        var order = GetKitchenCookData(kitNo);
        ChefList[kitNo]?.FinishAll();
        KitCookList.Remove(order);
        DestroyKitFoodObj(kitNo);
        SetCookForFreeChef();
        return order;
    }

    public CookData GetKitchenCookData(int kitNo) => KitCookList.First(order => order.kitNo == kitNo);

    public int GetUnAssainCookCnt() => KitCookList.Count(order => order.kitNo == -1);

    public void DestroyKitFoodObj(int kitNo) => KitConArray[kitNo].Clear();
}

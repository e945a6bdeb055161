using Quelmar.Game.Village.Restaurant;
using Quelmar.Playtest.Autoplay.Fighting;

namespace Quelmar.Playtest.Autoplay.Village;

/// <summary>Minds the restaurant between sorties, for it earns only while the player is at home.</summary>
public sealed class Host(Hands hands, Campaign campaign) : Concern(hands)
{
    private const float SecondsPerGlance = 6;

    private static bool CanServe => Save.MenuList.Any(dishNo => dishNo >= 0 && CO.CheckFoodNeedMt(dishNo));

    /// <summary>Short while a new stage beckons, long while only the store level stands in the way.</summary>
    private TimeSpan Stay => TimeSpan.FromMinutes(campaign.IsEager ? 1.5 : Campaign.WaitsForStore ? 5 : 2.5);

    public override void Attend()
    {
        if (Save.ShopOpen != ShopState.Open) Hands.Tap("ShopOpen");

        var end = Hands.Diary.Now + Stay;
        while (Hands.Diary.Now < end && CanServe)
        {
            if (Game.GM.IdleElement.FindAll<AdVillagerController>().FirstOrDefault(CanTap) is { } patron)
            {
                Hands.Tap(patron.Node).Tap("Watch ad").BackToVillage();
            }
            else if (Game.GM.VillageMg.WalkVillagerList.Find(WantsToOrder) is { } customer)
            {
                Hands.Tap(customer.Node);
            }

            Hands.Wait(SecondsPerGlance);
        }
    }

    private bool WantsToOrder(VillagerController customer) =>
        customer.DistinationKbn == CustomerState.WaitingForWaiter && CanTap(customer);

    private bool CanTap(Visitor visitor) => Game.CanTap(visitor.Node);
}

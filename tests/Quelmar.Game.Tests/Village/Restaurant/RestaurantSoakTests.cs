/*
 * Soaks a late restaurant in two game hours of seeded random taps and staff changes, and audits it
 * against books of its own. Each frame goes through Step, which advances the game and then adds
 * deliveries to the expected stock and subtracts ordered ingredients. At the end the shop is
 * closed and run empty, so that nothing in transit can blur the comparison.
 */
using Quelmar.Game.Village.Restaurant;
using Quelmar.Game.Village.Supplies;

namespace Quelmar.Game.Tests.Village.Restaurant;

public sealed class RestaurantSoakTests : VillageTest
{
    /// <summary>
    /// Item numbers 0 to 19 are tracked; a higher one in a recipe or delivery would overrun the
    /// expected array.
    /// </summary>
    private const int Ingredients = 20;
    private const double Hours = 2;

    private static readonly HeroSlotKind[] Jobs = [HeroSlotKind.Staff, HeroSlotKind.Chef, HeroSlotKind.Expedition];

    [Fact]
    public void Hours_of_random_taps_and_slot_changes_leave_nothing_stuck_lost_or_doubled()
    {
        using var game = TestGame.InVillage(Records.Late);
        var (save, village, supplies, random) = (game.Save, game.GM.VillageMg, game.GM.SupplyMg, new Random(1));
        var (gold, sales, expected) = (save.MtGold, save.AllUriage, Enumerable.Range(0, Ingredients).Select(Held).ToArray());
        var (carriers, fed) = (new HashSet<SupplyController>(), new HashSet<VillagerController>());
        game.World.Time.Scale = 4;

        while (game.World.Time.Elapsed < Hours * 3600)
        {
            // About one frame in four gets a tap and one in twelve a staff change, of which two in
            // three are hires. The fixed seed repeats the sequence as long as the calls to random
            // keep their order.
            if (random.Next(4) == 0) TapSomething(game, random);
            if (random.Next(12) == 0) Employ(game, random.Next(15), hire: random.Next(3) > 0);
            Step();
        }

        save.ShopOpen = ShopState.Closed;
        // Heroes 0 and 1 map to waiter slot 0 and chef slot 0, so someone is there to finish the
        // open orders.
        Employ(game, 0, hire: true);
        Employ(game, 1, hire: true);
        for (var frame = 0; frame < 1000; frame++) Step();

        Assert.Empty(village.WalkVillagerList);
        Assert.Empty(village.TaskList);
        Assert.Empty(village.KitCookList);
        Assert.Empty(supplies.Carriers);
        Assert.Empty(supplies.SupplyList);
        Assert.Empty(game.GM.IdleElement.FindAll<FoodParentController>());
        Assert.Equal(expected, Enumerable.Range(0, Ingredients).Select(Held));
        Assert.Equal(fed.Count, save.DailyMissionValue[(int)DM_MENU.RYORI]);
        Assert.Equal((save.AllUriage - sales, save.AllUriage - sales), (save.MtGold - gold, save.TodayUriageList.Sum()));
        // Guards against a run so quiet that the checks above would prove nothing.
        Assert.True(fed.Count > 300 && carriers.Count > 50, $"Only {fed.Count} meals and {carriers.Count} deliveries.");

        // The longest frame that the game allows, and the books kept beside it.
        void Step()
        {
            game.Game.RunFrame(GameTime.MaxStep);
            // Add is true only at the first sight of a carrier, so its stacks are booked once.
            foreach (var stack in supplies.Carriers.Where(carriers.Add).SelectMany(carrier => carrier.Stacks))
            {
                expected[stack.ItemNo] += stack.ItemCnt;
            }

            // The query is lazy and fills fed while the loop below runs through it; a second pass
            // would find nobody.
            var ordered = village.WalkVillagerList.Where(it => it.DistinationKbn >= CustomerState.Ordering && fed.Add(it));
            foreach (var (itemNo, count) in ordered.SelectMany(it => CO.MDR.GetMstFood(it.WantFoodNo).Ingredients))
            {
                expected[itemNo] -= count;
            }
        }
    }

    private static void TapSomething(TestGame game, Random random)
    {
        var village = game.GM.VillageMg;
        // The list is rebuilt for each tap because people come and go, and OfType skips empty
        // slots.
        Action[] taps =
        [
            Box(game).TapPanel,
            .. village.WalkVillagerList.Select(customer => (Action)customer.TapPanel),
            .. village.StaffList.OfType<StaffController>().Select(waiter => (Action)waiter.TapPanel),
            .. village.ChefList.OfType<ChefController>().Select(chef => (Action)chef.TapPanel),
        ];
        taps[random.Next(taps.Length)]();
    }

    /// <summary>Fills or empties the slot that a hero has in the late record.</summary>
    private static void Employ(TestGame game, int hero, bool hire)
    {
        // Heroes are dealt out over the three jobs in turn: hero 7 gets job 7 % 3 = 1, chef, and
        // slot 7 / 3 = 2.
        var (job, slot) = (Jobs[hero % Jobs.Length], hero / Jobs.Length);
        CO.SetSolNoForKbn(job, slot, hire ? hero : -1);
        if (hire) game.GM.VillageMg.AddStoreSoldier(job, slot, hero);
        else game.GM.VillageMg.RemoveStoreSoldier(job, slot, reassign: true);
        game.GM.VillageMg.UpdateTipTimes();
        game.GM.SupplyMg.UpdateSupNeedTime();
    }
}

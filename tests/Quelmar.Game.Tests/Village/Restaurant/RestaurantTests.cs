/*
 * Checks the village restaurant through its figures: customers, waiter, chef, supply box, ad
 * visitor and the three figures that open screens. Most tests prepare a save, run or tap the
 * simulated game until a state is reached, and then compare money, stock, tasks or visible
 * screens. The helpers of VillageTest supply the one-seat setup and look up the figures in slot 0.
 * Several tests put the decisive taps or staff changes directly after one another, with no waiting
 * between them, because the effect has to be immediate.
 */
using Quelmar.Game.Figures;
using Quelmar.Game.Screens.StoreLevel;
using Quelmar.Game.Village.Figures;
using Quelmar.Game.Village.Restaurant;

namespace Quelmar.Game.Tests.Village.Restaurant;

public sealed class RestaurantTests : VillageTest
{
    [Fact]
    public void A_customer_is_served_unaided_and_pays_twice_the_price_with_the_tip()
    {
        using var game = TestGame.InVillage(SmallRestaurant);
        var gold = game.Save.MtGold;
        var price = CO.GetFoodPrice(Stew, 1);
        // Hero 1 is the chef in this setup, so the bonus comes from his cookQuo. With a price of
        // 100 and a cookQuo of 40 the sale is 2 * (100 + 100) = 400; the cast drops fractions
        // before the doubling.
        var sale = 2 * (price + (int)(CO.GetRestParam(1).cookQuo / 40 * price));

        var customer = Seat(game);
        game.Until(() => customer.Node.IsGone, 90).KillAndRestart();

        Assert.Equal((gold + sale, sale, sale), (game.Save.MtGold, game.Save.AllUriage, game.Save.TodayUriageList[Stew]));
        Assert.Equal(Stock - CO.MDR.GetMstFood(Stew).mt0cnt, Held(Carrot));
    }

    [Fact]
    public void Taps_skip_every_wait_and_a_new_store_level_is_celebrated_without_blocking()
    {
        using var game = TestGame.InVillage(save =>
        {
            SmallRestaurant(save);
            // One short of the threshold for level 2, so the first sale crosses it.
            save.AllUriage = CO.MDR.GetMstStoreLv(2).uriage - 1;
        });
        var customer = Seat(game);

        game.Tap(customer.Node);
        // The tap on the customer has settled the order, so the waiter must have nothing left to
        // do.
        Assert.Null(Waiter(game).CrTask);
        game.Tap(Chef(game).Node).Tap(Chef(game).Node).Tap(customer.Node);

        Assert.Equal(CustomerState.Leaving, customer.DistinationKbn);
        // The count of 4 is the four taps above: customer, chef, chef, customer.
        Assert.Equal((2, 4), (game.Save.StoreLv, game.Save.DailyMissionValue[(int)DM_MENU.TAP_CNT]));
        Assert.Empty(game.GM.VillageMg.TaskList);
        Assert.True(game.UICon.IsOpen<RestaurantRankUpUIController>() && game.CanTap("ui.home.sortie"));
        // Even with game time at a standstill the celebration has to close by itself.
        game.World.Time.Scale = 0;
        game.Until(() => !game.UICon.IsOpen<RestaurantRankUpUIController>(), 9);
    }

    [Theory]
    [InlineData("waiter")]
    [InlineData("chef")]
    [InlineData("menu")]
    [InlineData("ingredients")]
    public void A_customer_who_cannot_be_fed_leaves_without_paying(string missing)
    {
        using var game = TestGame.InVillage(save =>
        {
            // The working restaurant is set up first and then loses one thing: the whole carrot
            // stock, or the entry in slot 0 of the chosen list, where -1 means empty.
            SmallRestaurant(save);
            if (missing == "ingredients") CO.DecreaseItemForItemNo(Carrot, Stock);
            else (missing switch { "waiter" => save.StaffList, "chef" => save.ChefList, _ => save.MenuList })[0] = -1;
        });

        var customer = Seat(game);
        game.Until(() => customer.Node.IsGone);

        Assert.Equal((0, 0), (game.Save.AllUriage, game.GM.VillageMg.GetEmpSeat()));
        Assert.Empty(game.GM.VillageMg.TaskList);
    }

    [Fact]
    public void The_dish_of_a_chef_who_leaves_is_cooked_anew_and_a_waiter_who_leaves_serves_first()
    {
        using var game = TestGame.InVillage(SmallRestaurant);
        var (village, customer) = (game.GM.VillageMg, Seat(game));
        game.Tap(customer.Node).Tap(Chef(game).Node);

        // Hero 2 takes over the slot in the middle of the order. The new chef must already be
        // cooking, without the waiter being sent for the order again.
        village.AddStoreSoldier(HeroSlotKind.Chef, 0, soldierNo: 2);
        Assert.Equal((ChefState.Cooking, null), (Chef(game).ChefSt, Waiter(game).CrTask));

        game.Until(() => Waiter(game).StStatus == StaffState.CarryingDish);
        // No time passes between the removal and the check, so the dish has to reach the customer
        // within this call.
        village.RemoveStoreSoldier(HeroSlotKind.Staff, 0, reassign: true);
        Assert.Equal(CustomerState.Eating, customer.DistinationKbn);
    }

    [Fact]
    public void A_tap_on_the_emptied_box_leaves_the_waiter_to_bring_the_supplies_in()
    {
        using var game = TestGame.InVillage(SmallRestaurant);
        game.GM.SupplyMg.ArriveSupply([CO.CreateItemData(Carrot, 7)]);

        // The waiter already has the supplies in hand, so this tap finds nothing to collect. The
        // final stock of 50 + 7 shows that they were neither lost nor booked twice.
        game.Until(() => Waiter(game).StStatus == StaffState.CarryingSupplies).Tap(Box(game).Node);
        game.Until(() => Waiter(game).CrTask is null);

        Assert.Equal(Stock + 7, Held(Carrot));
    }

    [Fact]
    public void Every_delivery_shows_the_box_full_and_a_tap_brings_it_in()
    {
        using var game = TestGame.InVillage();
        var carrots = Held(Carrot);
        game.GM.VillageMg.RemoveStoreSoldier(HeroSlotKind.Staff, 0, reassign: false);
        // A fetch task is already waiting, with no waiter to take it, when the delivery arrives.
        // The box must look full all the same.
        game.GM.VillageMg.AddTaskData(StaffTaskType.FetchSupplies);

        game.GM.SupplyMg.ArriveSupply([CO.CreateItemData(Carrot, 7)]);
        Assert.True(Box(game).LooksFull);
        game.Tap(Box(game).Node);

        Assert.Equal((carrots + 7, false), (Held(Carrot), Box(game).LooksFull));
    }

    [Fact]
    public void Nobody_goes_on_working_once_the_village_is_stopped()
    {
        // The lead time gets the village busy, so that there is work under way to be stopped.
        using var game = TestGame.InVillage(Records.Late).Seconds(25);
        game.GM.SupplyMg.CreateSupply(soldierNo: 2, slot: 0, dungeonNo: 0);
        game.GM.SupplyMg.ArriveSupply([CO.CreateItemData(Carrot, 7)]);

        game.GM.StopUpdateProc();
        var before = State();
        game.World.Time.Scale = 4;
        game.Seconds(30);

        Assert.Equal(before, State());

        // Joins money, stock, chef states and figure positions into one text. Any movement,
        // payment or added figure changes it, and an empty chef slot contributes an empty entry.
        string State() => string.Join(
            ' ',
            [
                game.Save.MtGold,
                game.Save.StoreSokoList.Sum(item => item.ItemCnt),
                .. game.GM.VillageMg.ChefList.Select(chef => chef?.ChefSt),
                .. game.GM.IdleElement.FindAll<VillageFigure>().Select(figure => figure.Node.Position),
            ]);
    }

    [Fact]
    public void The_ad_visitor_comes_every_three_minutes_and_pays_only_for_a_watched_ad()
    {
        using var game = TestGame.InVillage(save => Records.Clear(save, 1, 1));
        var gold = game.Save.MtGold;

        foreach (var answer in new[] { "Decline", "Watch ad" })
        {
            Assert.Empty(Visitors(game.Seconds(6)));
            // In the second round this proves that the declined offer paid nothing.
            Assert.Equal(gold, game.Save.MtGold);
            // The visitor follows this clock, which is moved by hand, so three minutes need not be
            // played out in frames.
            game.Clock.Advance(TimeSpan.FromMinutes(3));
            game.Seconds(8).Tap(Assert.Single(Visitors(game)).Node).Tap(answer);
        }

        Assert.Equal(gold + (10 * CO.GetMoneyForStoreLv()), game.KillAndRestart().Save.MtGold);

        static IEnumerable<AdVillagerController> Visitors(TestGame game) => game.GM.IdleElement.FindAll<AdVillagerController>();
    }

    [Fact]
    public void Customers_of_one_look_share_out_its_outfits_and_every_look_comes()
    {
        using var game = TestGame.InVillage();
        // All 40 are created without a frame in between, so nobody can leave before the count.
        for (var i = 0; i < 40; i++)
        {
            game.GM.VillageMg.CreateWalkVillager();
        }

        var looks = game.GM.VillageMg.WalkVillagerList.GroupBy(customer => customer.LookNo).ToList();
        Assert.Equal(4, looks.Count);
        Assert.All(looks, look =>
        {
            // Counts the wearers of each outfit within one look. Ten customers must split as 4, 3
            // and 3, since the largest and smallest groups may differ by one at most.
            var worn = look.GroupBy(customer => customer.Node.Find<SpriteSetController>()!.Figure.Art).Select(Enumerable.Count);
            Assert.Equal(3, worn.Count());
            Assert.InRange(worn.Max() - worn.Min(), 0, 1);
        });
    }

    [Fact]
    public void A_click_on_the_offer_above_a_visitor_who_is_still_on_the_way_takes_it_up()
    {
        using var game = TestGame.InVillage(save => Records.Clear(save, 1, 1));
        game.Seconds(6).Clock.Advance(TimeSpan.FromMinutes(3));
        var visitor = game.Until(() => game.GM.IdleElement.FindAll<AdVillagerController>().Any())
            .Seconds(0.5f).GM.IdleElement.FindAll<AdVillagerController>().Single();
        // Guards the premise: once the visitor has arrived, the click would no longer test one who
        // is still walking.
        Assert.True(visitor.Enabled, "The visitor has already arrived.");

        // The click lands 2.1 units from the visitor's own position, on the offer and not on the
        // figure.
        game.TapField(visitor.Node.Position + new Vector2(0, 2.1f));

        Assert.True(game.CanTap("Watch ad"));
    }

    [Theory]
    [InlineData(NPCKind.Smith, true, "BlacksmithUIController")]
    [InlineData(NPCKind.Keeper, true, "KyomuFloorSelectUIController")]
    [InlineData(NPCKind.Master, true, "MeikyuFloorSelectUIController")]
    [InlineData(NPCKind.Master, false, "NotReleaseNPCUIController")]
    public void The_three_figures_open_their_screens(NPCKind figure, bool late, string screen)
    {
        using var game = TestGame.InVillage(late ? Records.Late : null);

        game.Tap(game.GM.NPC[figure].Node);

        // The keeper must be present in the late record and absent otherwise, so the early row
        // checks that as well.
        Assert.Equal(late, game.GM.NPC.ContainsKey(NPCKind.Keeper));
        Assert.Contains(game.World.Interface.Canvases, canvas => canvas.Visible && canvas.Name == screen);
    }
}

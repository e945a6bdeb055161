/*
 * Scripts the shots of the village at work, the advertisements and the rewards. A script enters
 * the village, then waits for a state or brings one about, often through With, which slips a
 * helper into the chain. Several helpers call the game's managers directly to cause events that
 * would otherwise take long or depend on chance.
 */
using Quelmar.Game.Screens.Home;
using Quelmar.Game.Screens.Rewards;
using Quelmar.Game.Village.Restaurant;

namespace Quelmar.Playtest.Shots.Screens;

/// <summary>The village at work, the store level and the rewards.</summary>
internal static class VillageShots
{
    public static Shot[] All { get; } =
    [
        new("village-order", game => UntilAWaiterIs(game.EnterVillage(Records.Middle), StaffState.TakingOrder).Seconds(1)),
        new("village-serving", game => UntilAWaiterIs(game.EnterVillage(Records.Middle), StaffState.CarryingDish).Seconds(0.4f)),
        new("village-supplies", game => game.EnterVillage(Records.Late).Seconds(20).With(SendCarriers)),
        new("village-ad-visitor", game => WithAdVisitor(game).Seconds(5)),
        new("village-ad-offer", game => WithAdVisitor(game).Seconds(3).With(TapAdVisitor).Seconds(1)),
        new("village-ad-notice", game => game.EnterVillage().UICon.DispPreInterUI()),
        new("village-away", game => game.EnterVillage().GoAway(TimeSpan.FromMinutes(95)).Seconds(1)),
        new("village-away-tripled", game => game.EnterVillage(Records.Late).GoAway(TimeSpan.FromHours(9))
            .Tap("Watch ad").Seconds(1)),
        new("village-reward", game => game.EnterVillage().With(ShowGems).Seconds(1)),
        new("village-reward-granted", game => game.EnterVillage()
            .With(it => it.UICon.MtGetUICon.InitSetup(Currency.Soul, 300)).Seconds(1)),
        new("village-reward-gold", game => game.EnterVillage().With(OfferGold).Seconds(1)),
        new("village-chest-pointer", game => game.EnterVillage().With(PointToChest)),
        new("village-store-early", game => game.EnterVillage().UICon.DispStoreLvUI()),
        new("village-store-late", game => game.EnterVillage(Records.Late).Seconds(45).UICon.DispStoreLvUI()),
        new("village-rank-up", game => game.EnterVillage(Records.Middle)
            .With(it => it.UICon.DispRestaurantRankUpUI()).Seconds(2)),
    ];

    /// <summary>
    /// Runs an action that returns nothing and gives the game back, so that waits can follow it in
    /// the same chain.
    /// </summary>
    private static TestGame With(this TestGame game, Action<TestGame> act)
    {
        act(game);
        return game;
    }

    /// <summary>
    /// The staff list can hold null for a place without a waiter; such an entry matches no state.
    /// </summary>
    private static TestGame UntilAWaiterIs(TestGame game, StaffState state) =>
        game.Until(() => game.GM.VillageMg.StaffList.Any(waiter => waiter?.StStatus == state), 60);

    /// <summary>
    /// The clock moves before the village is entered, so the village opens with four minutes
    /// already gone by.
    /// </summary>
    private static TestGame WithAdVisitor(TestGame game)
    {
        game.Clock.Advance(TimeSpan.FromMinutes(4));
        return game.EnterVillage(Records.Middle);
    }

    /// <summary>
    /// Single throws unless exactly one such visitor is there, so call this only once it has had
    /// time to arrive, as the three seconds in the offer shot allow.
    /// </summary>
    private static void TapAdVisitor(TestGame game) =>
        game.Tap(game.GM.IdleElement.FindAll<AdVillagerController>().Single().Node);

    private static void SendCarriers(TestGame game)
    {
        game.GM.SupplyMg.CreateSupply(soldierNo: 2, slot: 0, dungeonNo: 0);
        // The second carrier sets out eleven seconds after the first, from another dungeon and in
        // another slot, so the two are at different points of their way.
        game.Seconds(11).GM.SupplyMg.CreateSupply(soldierNo: 5, slot: 1, dungeonNo: 1);
        // Waits for the store to look full rather than for a fixed time, then 0.3 seconds more.
        game.Until(() => game.GM.SupplyMg.HokankoCon.LooksFull).Seconds(0.3f);
    }

    // No screen holds this dialog, so the village's HUD lends it a canvas.
    private static void OfferGold(TestGame game)
    {
        var dialog = new AdRewardGetController(game.UICon.IdleUICon);
        // The dialog joins the canvas before its contents are set up.
        game.UICon.IdleUICon.Canvas.Add(dialog);
        dialog.Initsetup(Currency.Gold, 1200);
    }

    private static void PointToChest(TestGame game)
    {
        var pointers = game.GM.Attach(new SCIdleUIController(game.GM));
        pointers.InitSetup();
        // Made visible by hand after the setup, so the pointer shows whether or not the village
        // has a reason to point.
        pointers.LeftBoxHukidashi.Visible = true;
    }

    private static void ShowGems(TestGame game) =>
        game.UICon.DispMaterialGetUI(L10n.Get("code.adwatchuicontroller_27"), Currency.Gem, 50);
}

/*
 * Follows heroes in and out of the staff, chef, party, expedition and trial slots, and compares
 * the screen with the save and with the figures in the village. The tests tap a slot, pick a hero
 * and assign, then read the slot lists, where -1 stands for an empty slot. Most of the setup comes
 * from Staff, which opens the staff tab, and from OneWaiter, which leaves hero 0 in the first
 * staff slot as the one hero at work. Party membership is compatible with a job, while a move from
 * the staff to an expedition gives up the old slot.
 */
using System.Runtime.InteropServices;
using Quelmar.Game.Screens.Heroes;
using Quelmar.Game.Screens.Heroes.Detail;
using Quelmar.Game.Screens.Widgets.Portraits;

namespace Quelmar.Game.Tests.Screens.Heroes;

public sealed class HeroSlotTests
{
    [Fact]
    public void Before_any_upgrade_each_row_has_one_slot_and_the_expedition_none()
    {
        using var game = Staff(null);
        string[] slots = ["Staff 0", "Staff 1", "Chef 0", "Chef 1", "Expedition 0"];
        Assert.Equal(["Staff 0", "Chef 0"], slots.Where(game.CanTap));

        game.Tap("Close").Tap("ui.home.party");
        Assert.Equal((true, false), (game.CanTap("Party 0"), game.CanTap("Party 1")));
    }

    [Fact]
    public void A_waiter_is_busy_until_removed_and_their_figure_follows_their_job()
    {
        using var game = Staff(OneWaiter).Tap("Chef 0");
        // Hero 0 is the waiter, so the list for the chef's slot offers hero 1 but not hero 0.
        Assert.Equal((false, true), (game.CanTap("Hero 0"), game.CanTap("Hero 1")));

        game.Tap("Close").Tap("Staff 0").Tap("ui.heroes.release");
        Assert.Null(game.GM.VillageMg.StaffList[0]);

        game.Tap("Chef 0").Tap("Hero 0").Tap("Assign");
        // The hero left the staff slot on release and now stands in the chef's slot, so the lists
        // read -1 and 0.
        Assert.Equal((-1, 0), (game.Save.StaffList[0], game.Save.ChefList[0]));
        Assert.NotNull(game.GM.VillageMg.ChefList[0]);
        Assert.True(game.CanTap("Chef 0"));
    }

    [Fact]
    public void Backing_out_of_a_replacement_returns_to_the_hero_and_a_worker_may_join_the_party()
    {
        using var game = TestGame.InVillage(Records.Middle).Tap("ui.home.party").Tap("Party 1").Tap("ui.heroes.replace");
        Assert.False(game.CanTap("Hero 0"));

        // The first Close goes from hero 6 back to the list, the second to the hero who was to be
        // replaced, where the release button is.
        game.Tap("Hero 6").Tap("Close").Tap("Close").Tap("ui.heroes.release");
        Assert.Equal(-1, game.Save.HenseiSolList[1]);

        game.Tap("Party 1").Tap("Hero 6").Tap("Assign");
        // Hero 6 joins the party and still counts as staff, so this assignment must not clear the
        // job.
        Assert.Equal((6, HeroSlotKind.Staff), (game.Save.HenseiSolList[1], CO.GetSoldierStoreWork(6)));
        Assert.True(game.Shows(HeroLooks.NameOf(6)));
    }

    [Fact]
    public void An_expedition_needs_a_destination()
    {
        using var game = Staff(OneWaiter).Tap("Expedition 0").Tap("Hero 1").Tap("Assign");
        Assert.True(game.Shows("code.memberinfouicontroller_295"));
        // The refused assignment must leave the slot empty, not just show the message.
        Assert.Equal(-1, game.Save.EnseiSolList[0]);

        game.Tap("ui.common.ok").Tap("Destination").Tap("Dungeon 2").Tap("Assign");
        Assert.Equal((1, 2), (game.Save.EnseiSolList[0], CO.GetSoldierInfoForSaveData(1).EnseiDungeonNo));
    }

    /// <summary>
    /// Confirming moves the hero if a destination is set. Without one even a confirmed move is
    /// refused, and declining keeps the hero in place although the destination is valid.
    /// </summary>
    [Theory]
    [InlineData("Confirm", 0, true)]
    [InlineData("Confirm", EnseiTabController.Nowhere, false)]
    [InlineData("Decline", 0, false)]
    public void A_busy_hero_moves_with_their_figure_or_not_at_all(string answer, int destination, bool moves)
    {
        using var game = Staff(OneWaiter).Tap("Expedition 0");
        // The list does not let a busy hero be tapped, so the destination is written to the record
        // and the detail screen is opened directly, in this order so that it opens with the
        // destination in place.
        CO.GetSoldierInfoForSaveData(0).EnseiDungeonNo = destination;
        game.UICon.DispMemberInfoUI(0, HeroDetailMode.Choice);

        game.Frames().Tap("Assign").Tap(answer);

        Assert.Equal(moves ? (-1, 0) : (0, -1), (game.Save.StaffList[0], game.Save.EnseiSolList[0]));
        // The figure must leave the staff exactly when the save does, or the village would show a
        // waiter who is away.
        Assert.Equal(moves, game.GM.VillageMg.StaffList[0] is null);
    }

    [Fact]
    public void A_trial_takes_any_owned_hero_of_its_weapon_however_busy_and_lets_them_go()
    {
        using var game = TestGame.InVillage(Records.Middle);
        game.UICon.DispMeikyuFloorSelectUI();
        game.Frames().Tap("ui.floors.bow").Tap("Floor 0").Tap("Trial hero");

        var offered = game.All<SoldierSelectElementController>().Where(row => row.IsEnabled);

        // The expected heroes are filtered by ownership and weapon alone, with no look at their
        // jobs. The sequences are compared in order, so the list must also keep the order of the
        // save.
        Assert.Equal(
            game.Save.SoldierInfoList
                .Where(hero => hero.releaseFlg && CO.MDR.GetMstSoldier(hero.soldierNo).atkType == SobiType.Bow),
            offered.Select(row => row.GetSolInfo()));

        // A hero who is merely being looked at cannot be released. That becomes possible once they
        // are chosen, and the selection then returns to -1.
        Assert.False(game.Tap("Hero 3").CanTap("ui.heroes.release"));
        Assert.Equal(3, game.Tap("ui.heroes.enter-trial").UICon.GetMeikyuShutugekiConfirmUISelectedSolNo());
        Assert.Equal(-1, game.Tap("Trial hero").Tap("ui.heroes.release").UICon.GetMeikyuShutugekiConfirmUISelectedSolNo());
    }

    private static TestGame Staff(Action<SaveData>? arrange) =>
        TestGame.InVillage(arrange).Tap("ui.home.restaurant").Tap("Staff tab");

    private static void OneWaiter(SaveData save)
    {
        Records.Middle(save);
        foreach (var slots in (List<int>[])[save.StaffList, save.ChefList, save.EnseiSolList])
        {
            // Overwrites the entries in place, so the lists keep their number of slots.
            CollectionsMarshal.AsSpan(slots).Fill(-1);
        }

        save.StaffList[0] = 0;
        // Clears destinations that the record brought along; otherwise the test that expects a
        // refusal without a destination could start with one.
        save.SoldierInfoList.ForEach(hero => hero.EnseiDungeonNo = EnseiTabController.Nowhere);
    }
}

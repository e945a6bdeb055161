/*
 * Checks both ends of a dispatch: starting one from the stage dialog and collecting its result.
 * Both tests read the slot in HakenInfoList, which holds the state, the hero, the stage and the
 * time needed.
 */
using Quelmar.Game.Screens.Sortie;

namespace Quelmar.Game.Tests.Screens.Dispatch;

public class DispatchTests
{
    [Theory]
    [InlineData(-1, DispatchState.Free)]
    [InlineData(2, DispatchState.Running)]
    public void A_dispatch_starts_only_with_a_hero(int hero, DispatchState expected)
    {
        using var game = TestGame.InVillage(Records.Late).Tap("Sortie").Tap("Dungeon 0").Tap("Stage 1").Tap("ui.common.back");
        ShareGameManager.Instance.EnseiSelectSoldierNo = hero;

        // Called directly rather than tapped, so that the start itself has to refuse hero -1.
        game.All<DungeonStageSelectDialogController>()[0].HakenStart();

        var slot = game.Save.HakenInfoList[0];
        Assert.Equal((expected, hero), (slot.HakenSt, slot.SoldierNo));
        Assert.Equal(hero < 0, game.UICon.IsOpen<DungeonUIController>());
        // A refused start leaves the slot at its empty values. A successful one stores stage 1 and
        // its duration, and the outcome is already set to Success at the start.
        Assert.Equal(
            hero < 0 ? (-1, 0, DispatchOutcome.Failure) : (1, CO.GetHakenTime(0, 1), DispatchOutcome.Success),
            (slot.StageNo, slot.NeedTimeAtStart, slot.HakenResult));
    }

    [Fact]
    public void Taking_a_result_frees_the_slot_and_grants_nothing()
    {
        using var game = TestGame.InVillage(options: new TestOptions { Developer = true });
        var slot = game.Save.HakenInfoList[1];
        var room = CO.GetSokoEmpCnt();

        game.Tap("Developer").Tap("ui.dev.screens").Tap("ui.dev.dispatch");
        Assert.True(game.Shows("code.hakenelementcontroller_97"));
        game.Tap("Slot 1").Tap("ui.dispatch.watch-ad");
        Assert.False(game.CanTap("ui.dispatch.watch-ad"));
        game.Tap("ui.common.collect");

        // The same free space as before shows that collecting put nothing in the warehouse.
        Assert.Equal((DispatchState.Free, -1, room), (slot.HakenSt, slot.SoldierNo, CO.GetSokoEmpCnt()));
    }
}

/*
 * Follows a sortie from the village through dungeon, stage and confirmation to the battle and home
 * again, and checks who may enter which dungeon. The first two tests let real battles run on
 * automatic or at high speed, so their waits have generous limits. The others stop at the lists or
 * the question and check only what is open, hidden or paid.
 */
using Quelmar.Game.Screens.Results;
using Quelmar.Game.Screens.Sortie;

namespace Quelmar.Game.Tests.Screens.Sortie;

public sealed class SortieTests
{
    [Fact]
    public void A_new_player_wins_the_first_stage_and_comes_home_with_the_rewards_saved()
    {
        using var game = TestGame.InVillage();
        var (gems, souls) = (game.Save.MtGem, game.Save.MtSoul);

        game.Tap("Sortie").Tap("Dungeon 0").Tap("Stage 0").Tap("Start").UntilMode(GameModeKind.Battle);
        game.Tap("Auto").Tap("Speed").Tap("Speed").UntilOpen<DungeonResultUIController>(maxSeconds: 60);
        // Read while the result is still on screen, to be compared with the save after the
        // restart.
        var (spoils, soulsWon) = (game.UICon.DungeonResultUICon.ResultData, game.GM.BattleMg.GetResultSoul());
        Assert.False(game.CanTap("Retry"));
        game.Tap("Get").UntilMode(GameModeKind.Village).KillAndRestart();

        Assert.Equal(gems + DungeonResultUIController.FIRST_CLEAR_GET_GEM, game.Save.MtGem);
        // At least one soul was won, and the balance grew by no less than that.
        Assert.InRange(soulsWon, 1, game.Save.MtSoul - souls);
        Assert.Contains(game.Save.StoreSokoList, item => item.SNum == spoils.sobi.SNum);
        Assert.True(CO.GetItemCntForSoko(spoils.mt0.ItemNo, false) >= spoils.mt0.ItemCnt);
        Assert.Equal(1, CO.GetClearCnt(0, 0));
        game.EnterVillage().Tap("Sortie").Tap("Dungeon 0");
        Assert.True(game.CanTap("Stage 1"));
        // One clear opens only the next stage.
        Assert.False(game.CanTap("Stage 2"));
    }

    [Fact]
    public void A_weak_party_loses_and_comes_home_with_nothing_cleared()
    {
        using var game = TestGame.InBattle(5, 0, save => save.BattleBaisokuKbn = SpeedLevel.X4);

        game.Until(() => game.CanTap("Home"), maxSeconds: 60).Tap("Home").UntilMode(GameModeKind.Village);

        // Minus one means that no stage is cleared, as 0 already stands for the first.
        Assert.Equal(-1, game.Save.DungeonClearMaxStage[5]);
    }

    [Fact]
    public void The_village_is_not_drawn_under_the_dungeons_nor_under_their_question()
    {
        using var game = TestGame.InVillage();

        Assert.True(game.Tap("Sortie").World.Interface.HidesField);
        Assert.True(game.Tap("Dungeon 0").Tap("Stage 0").World.Interface.HidesField);
        // Makes sure that the question really is open; the list alone would also hide the field.
        Assert.True(game.UICon.IsOpen<DungeonShutugekiConfirmUIController>());
    }

    /// <summary>
    /// The level itself is enough: one below the release level stays shut, exactly that level
    /// opens.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void A_dungeon_opens_at_its_store_level(int levelsAbove, bool open)
    {
        using var game = TestGame.InVillage();
        game.Save.StoreLv = CO.MDR.GetMstDungeon(2).releaseLv + levelsAbove;

        Assert.Equal(open, game.Tap("Sortie").CanTap("Dungeon 2"));
    }

    [Fact]
    public void An_expedition_goes_only_where_a_stage_has_been_cleared()
    {
        using var game = TestGame.InVillage(save => Records.Clear(save, dungeonNo: 3, stages: 1));
        var chosen = -1;
        // The high store level leaves the missing clear as the reason why dungeon 1 is shut.
        game.Save.StoreLv = 30;
        // In this mode a tap hands the dungeon number to the callback and closes the list instead
        // of asking for a stage.
        game.UICon.DispDungeonUI(DungeonListMode.Expedition, no => chosen = no);

        Assert.False(game.Frames().CanTap("Dungeon 1"));
        game.Tap("Dungeon 3");

        Assert.Equal(3, chosen);
        Assert.False(game.UICon.IsOpen<DungeonUIController>());
    }

    /// <summary>
    /// The ticket price is charged in gems here. With 15 gems more than the price, 15 must remain,
    /// so a second charge would show; one gem short starts nothing and costs nothing.
    /// </summary>
    [Theory]
    [InlineData(CO.TOGIJO_NEED_TICKET - 1, false)]
    [InlineData(CO.TOGIJO_NEED_TICKET + 15, true)]
    public void An_arena_sortie_is_paid_once(int gems, bool starts)
    {
        using var game = TestGame.InVillage(save => save.MtGem = gems);
        game.UICon.DispDungeonShutugekiConfirmUI(CO.TOGIJO_DUNGEON_NO, 0);

        game.Frames().Tap("Start");

        Assert.Equal(starts, game.World.IsLoading);
        Assert.Equal(starts ? gems - CO.TOGIJO_NEED_TICKET : gems, game.Save.MtGem);
    }
}

/*
 * Checks that the game is neither too easy nor impossible, and that PaceTable judges a diary
 * correctly. The battle tests go through Wins, which fights one stage without a player's help. The
 * judging tests write moments and defeats into a Diary by hand, after letting the game run so long
 * that overdue moments can show.
 */
using System.Runtime.InteropServices;
using Quelmar.Playtest.Autoplay;
using Quelmar.Playtest.Autoplay.Pace;

namespace Quelmar.Game.Tests.Pace;

public sealed class PaceTests
{
    private const int Stages = CO.DUNGEON_INIT_STAGE_MAX;

    [Fact]
    public void A_party_that_is_never_strengthened_loses_before_the_second_dungeon_is_cleared()
    {
        using var game = TestGame.InVillage();

        // Each step is one stage: the first dungeon fills steps 0 to Stages - 1, the second those
        // after it. TakeWhile stops at the first defeat, so the count is the number of wins in a
        // row.
        var wins = Enumerable.Range(0, 2 * Stages).TakeWhile(step => Wins(game, step / Stages, step % Stages)).Count();

        Assert.InRange(wins, 1, 2 * Stages - 1);
    }

    [Theory]
    [InlineData(CO.NORMAL_DUNGEON_CNT - 1, CO.DUNGEON_ALL_STAGE_MAX - 1, 11)]
    [InlineData(CO.NARAKU_DUNGEON_NO, 49, 11)]
    [InlineData(CO.SWORD_SHIREN_DUNGEON_NO, 29, 12)]
    [InlineData(CO.BOW_SHIREN_DUNGEON_NO, 29, 13)]
    [InlineData(CO.AXE_SHIREN_DUNGEON_NO, 29, 14)]
    public void The_last_stages_and_floors_can_be_won_by_grown_heroes(int dungeonNo, int stage, int challenger)
    {
        using var game = TestGame.InVillage(Records.Grown);
        ShareGameManager.Instance.SelectShirenSolNo = challenger;

        Assert.True(Wins(game, dungeonNo, stage));
    }

    [Fact]
    public void A_player_who_has_lost_everything_still_has_a_way_on()
    {
        using var game = TestGame.InVillage(save =>
        {
            Records.Middle(save);
            save.MtGold = save.MtSoul = save.MtGem = save.MtIngot = save.ShirenKey = save.ShirenGem = 0;
            save.StoreSokoList = save.StoreSokoList.ConvertAll(_ => CO.CreateEmpItemData());
            // The warehouse has just been emptied, so the heroes must let go of their equipment
            // too, or they would refer to pieces that are gone.
            save.SoldierInfoList.ForEach(hero => hero.sobiSNum = [-1, -1]);
            List<List<int>> slots = [save.HenseiSolList, save.StaffList, save.ChefList, save.EnseiSolList, save.MenuList];
            // Overwrites the entries in place, so each list keeps its length and only its slots
            // become empty.
            slots.ForEach(list => CollectionsMarshal.AsSpan(list).Fill(HeroSlots.Empty));
        });
        var sales = game.Save.AllUriage;

        new Player(game, new Diary(game, TextWriter.Null)).PlayUntil(TimeSpan.FromMinutes(30));

        Assert.True(game.Save.AllUriage > sales);
        Assert.Contains(game.Save.SoldierInfoList, hero => hero.sobiSNum[CO.WEAPON_SLOT] != -1);
    }

    /// <summary>
    /// Null means that the first battle was never won: after 60 seconds that is still in time,
    /// after 100 it is overdue. A win at 30 seconds comes too early, one at 60 is accepted.
    /// </summary>
    [Theory]
    [InlineData(null, 60, true)]
    [InlineData(null, 100, false)]
    [InlineData(30, 100, false)]
    [InlineData(60, 100, true)]
    public void A_moment_is_missed_when_it_comes_too_early_or_is_overdue(int? firstBattleSeconds, int playedSeconds, bool holds)
    {
        using var game = TestGame.InVillage().Seconds(playedSeconds);
        var diary = new Diary(game, TextWriter.Null);
        if (firstBattleSeconds is { } seconds) diary.Mark(Moment.FirstBattleWon, TimeSpan.FromSeconds(seconds));

        Assert.Equal(holds, PaceTable.Judge(diary, TextWriter.Null));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_stage_of_the_first_dungeon_lost_twice_is_a_cliff(int defeats, bool holds)
    {
        using var game = TestGame.InVillage().Seconds(100);
        var diary = new Diary(game, TextWriter.Null);
        // A first win at 60 seconds is on pace, so the defeats alone decide the verdict.
        diary.Mark(Moment.FirstBattleWon, TimeSpan.FromSeconds(60));
        // Later dungeons may be lost as often as the player likes.
        for (var defeat = 0; defeat < defeats; defeat++) diary.Lost(0, 9);
        for (var defeat = 0; defeat < 3; defeat++) diary.Lost(1, 9);

        Assert.Equal(holds, PaceTable.Judge(diary, TextWriter.Null));
    }

    /// <summary>
    /// Fights at the highest speed used here with skills on automatic, as nobody taps during the
    /// battle. It runs until the fighting ends, with 200 seconds as the limit, and anything but a
    /// victory counts as a loss.
    /// </summary>
    private static bool Wins(TestGame game, int dungeonNo, int stage)
    {
        (game.Save.BattleBaisokuKbn, game.Save.AcSkillAutoKbn) = (SpeedLevel.X4, SkillMode.Automatic);
        game.EnterBattle(dungeonNo, stage).Until(() => !game.GM.IsFighting, maxSeconds: 200);
        return game.GM.BattleKbn == BattleResultKind.Victory;
    }
}

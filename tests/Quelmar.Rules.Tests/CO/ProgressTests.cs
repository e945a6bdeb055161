/*
 * Tests how clears, store level and tutorial steps are recorded and what they unlock. The tests
 * change Record directly or through CO, then read the derived progress back.
 */
namespace Quelmar.Rules.Tests;

public sealed class ProgressTests : RulesTest
{
    [Fact]
    public void Clears_are_counted_with_the_best_time()
    {
        CO.ClearCntAdd(0, 1, 40);
        CO.ClearCntAdd(0, 1, 50);
        // Stage 99 is out of range: the clear is ignored without an error, and its count stays 0.
        CO.ClearCntAdd(0, 99, 1);

        Assert.Equal((2, 40, 0), (CO.GetClearCnt(0, 1), CO.GetStageClearData(0, 1).BestClearTime, CO.GetClearCnt(0, 99)));
    }

    [Fact]
    public void The_progress_score_follows_the_last_dungeon_with_a_clear()
    {
        Assert.Equal(0, CO.GetMaxClearStage());
        Record.DungeonClearMaxStage[2] = 7;
        // The score is the dungeon number times 100 plus its stage: 2 * 100 + 7.
        Assert.Equal(207, CO.GetMaxClearStage());
        // Stage 0 already counts as a clear, giving 11 * 100 + 0.
        Record.DungeonClearMaxStage[11] = 0;
        Assert.Equal(1100, CO.GetMaxClearStage());
    }

    [Fact]
    public void The_trials_and_the_abyss_open_by_clears_and_the_rest_by_store_level()
    {
        int[] dungeons = [0, 1, 11, 12, 13];

        Assert.Equal([0], dungeons.Where(CO.CheckReleaseDungeon));
        Record.StoreLv = 2;
        Assert.Equal([0, 1, 13], dungeons.Where(CO.CheckReleaseDungeon));
        // The clear in dungeon 1 opens 12, and the one in dungeon 2 below opens 11.
        CO.ClearCntAdd(1, 3, 60);
        Assert.Equal([0, 1, 12, 13], dungeons.Where(CO.CheckReleaseDungeon));
        CO.ClearCntAdd(2, 7, 60);
        Assert.Equal(dungeons, dungeons.Where(CO.CheckReleaseDungeon));
    }

    [Fact]
    public void A_finished_tutorial_step_is_saved_and_never_taken_back()
    {
        CO.TutorialFinishIfUnfinish(TutorialTask.BattleAutoTask);
        CO.TutorialFinishIfUnfinish(TutorialTask.BattleStartTask);
        // Restarting makes the check read what was saved.
        Restart();

        Assert.Equal(7, Record.FinishTutorialNo);
    }
}

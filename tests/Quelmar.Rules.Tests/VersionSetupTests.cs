/*
 * Checks what setup does to a player's record, first for a new one and then for one saved under an
 * older version with less content. The second test trims and marks the record, saves it, restarts
 * with larger tables and runs the setup itself.
 */
namespace Quelmar.Rules.Tests;

public sealed class VersionSetupTests : RulesTest
{
    [Fact]
    public void A_new_record_gets_its_starting_content()
    {
        Restart();

        Assert.False(VersionSetup.IsNeeded);
        Assert.Equal([0], CO.BattleMembers);
        Assert.Equal([0, 1], Record.SoldierInfoList.Where(hero => hero.releaseFlg).Select(hero => hero.soldierNo));
        Assert.Equal([12], Record.SoldierInfoList.Where(hero => !hero.SolAble).Select(hero => hero.soldierNo));
        Assert.Equal([1, -1], Record.FoodInfoList.Select(dish => dish.foodLv));
        Assert.Equal([EncyclopediaState.New, EncyclopediaState.Unknown], Record.FoodZukanSt);
        Assert.Equal((100, 3), (Record.StoreSokoList.Count, Record.HakenInfoList.Count));
        // 15 is the number of dungeons in the small tables and 2 that of the Naraku stages.
        Assert.Equal(10 * 15 + 2 + 3, Record.StageClearDataList.Count(clear => clear.BestClearTime == 6000));
        Assert.Equal(3600, CO.GetPassSecTime(Record.LastRandomDiaGetTime));
        Assert.Matches("^[0-9a-z]{10}$", Record.UserId);
    }

    [Fact]
    public void An_update_adds_what_is_missing_and_keeps_progress()
    {
        // Taken before the restart, to compare with the reloaded record.
        var (userId, stages) = (Record.UserId, Record.StageClearDataList.Count);
        Record.HenseiSolList[0] = 5;
        Record.SoldierInfoList[5].releaseFlg = true;
        Record.StoreSokoList.RemoveRange(60, 40);
        Record.localVersion = "0.9";
        CO.ClearCntAdd(0, 0, 42);
        // The changes must be saved before the restart for the reloaded record to hold them.
        Record.Save();

        // Adds a third dish and a third Naraku stage, hence three dishes and stages + 1 below.
        RestartWith(("data/Food", "no|0|1|2"), ("data/stages/Naraku", "stage|0|1|2"));
        Assert.True(VersionSetup.IsNeeded);
        VersionSetup.SaveDataInitProc();

        Assert.Equal((userId, 5, 42), (Record.UserId, Record.HenseiSolList[0], CO.GetStageClearData(0, 0).BestClearTime));
        Assert.Equal((3, 3), (Record.FoodInfoList.Count, Record.FoodZukanSt.Count));
        Assert.Equal((100, stages + 1), (Record.StoreSokoList.Count, Record.StageClearDataList.Count));
        Assert.Equal(EncyclopediaState.New, Record.SolZukanSt[5]);
    }
}

/*
 * Checks how the master tables are looked up and how malformed ones are refused. RestartWith
 * writes the small tables with the given files in place of their namesakes, then starts the rules
 * on them. In the row strings a comma stands for a tab and a bar for a line break.
 */
namespace Quelmar.Rules.Tests.Master;

public sealed class MasterDataTests : RulesTest
{
    [Fact]
    public void Lookups_take_the_first_row_and_name_what_they_miss()
    {
        // Both rows have level 0, and the first one has to win.
        RestartWith(("data/Tessik", "lv,taikyu|0,100|0,200"));

        Assert.Equal(100, CO.MDR.GetMstTessik(0).taikyu);
        Assert.Contains("Tessik has no row 3", Assert.Throws<KeyNotFoundException>(() => CO.MDR.GetMstTessik(3)).Message);
        Assert.Same(CO.MDR.GetMstDungeonEnemy(12, 0), CO.MDR.GetMstDungeonEnemy(13, 0));
        Assert.Null(CO.MDR.FindMstDungeonEnemy(15, 0));
        Assert.Null(CO.MDR.FindMstStory(16, 0));
        Assert.Equal(0, CO.MDR.GetMstStoryCnt(-1));
        Assert.Equal(90f, CO.MDR.GetStageBaseTime(0));
    }

    [Fact]
    public void The_number_tables_are_read_by_level_and_column()
    {
        Assert.Equal(30, CO.GetNeedKyokaMaterial(2, 1));
        Assert.Equal(30, CO.GetNeedKyokaMaterialBetween(0, 0, 2));
        Assert.Equal(0, CO.GetNeedKyokaMaterialBetween(0, 5, 5));
        // Level 100 gets the same target as level 99.
        Assert.Equal([10, 1000, 1000], new[] { 0, 99, 100 }.Select(lv => CO.MDR.GetNormalMissionTarget(0, lv)));
    }

    [Theory]
    [InlineData("data/Tessik", "lv,taikyu|0,1|1,much", "Tessik.tsv, line 3, column 2")]
    [InlineData("data/Tessik", "lv,taikyu|0,1.5", "Tessik.tsv, line 2, column 2")]
    [InlineData("data/Tessik", "lv,taikyu|0", "Tessik.tsv, line 2, column 2")]
    [InlineData("data/Tessik", "lv,taiku|0,1", "Tessik.tsv, line 1, column 2")]
    [InlineData("data/Soldier", "no,atk,acskill|0,1,15", "Soldier.tsv, line 2, column 3")]
    [InlineData("data/missionLevel", "0,0|x,1", "missionLevel.tsv, line 2, column 1")]
    [InlineData("text/UI/menu", "key,en,ko,ja,zh-Hant", "menu.tsv, line 1, column 3")]
    [InlineData("text/UI/menu", "key,en,ja,ko,zh-Hant|k,a,b,c,d,e", "menu.tsv, line 2, column 6")]
    public void A_malformed_table_stops_the_start_with_its_place(string file, string rows, string place) =>
        Assert.Contains(place, Assert.Throws<TableFormatException>(() => RestartWith((file, rows))).Message);
}

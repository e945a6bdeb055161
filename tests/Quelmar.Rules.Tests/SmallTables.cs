/*
 * Defines miniature master tables as pairs of file name and rows, written compactly, with named
 * constants for the item and dungeon rows that tests refer to. Rows generates the long runs of
 * similar rows. Tests elsewhere count on these sizes, such as two dishes and two Naraku stages, so
 * adding a row can change their expected figures.
 */
namespace Quelmar.Rules.Tests;

/// <summary>Just enough master data for the rules' figures. A comma stands for a tab, a bar for a line break.</summary>
internal static class SmallTables
{
    /// <summary>
    /// These are values of the no column in data/Item and must change along with it.
    /// </summary>
    public const int Carrot = 0, Meat = 1, Bow = 2, BestBow = 3, Ring = 4;
    /// <summary>
    /// Dungeon 0 gives items 0 and 1; dungeon 1 has -1 as its second material.
    /// </summary>
    public const int TwoMaterialDungeon = 0, OneMaterialDungeon = 1;

    public static readonly (string File, string Rows)[] Files =
    [
        ("data/Item", "no,kbn,itemType,baseExp,sobiType,baseAtk,maxAtk|0,0,0,0,-1,0,0|1,0,0,0,-1,0,0"
            + "|2,1,200,100,1,10,30|3,1,200,200,1,40,60|4,1,600,100,20,0,0"),
        ("data/SobiEffect", "no,rankhaba,sobiKbn|0,0.1,2|1,1,0|2,0.1,0|3,0.1,1"),
        ("data/SobiKyoka", "lv,mt0,mt1|0,0,0|1,10,0|2,20,1|3,30,2|4,99,99"),
        ("data/Dungeon", "no,releaseLv,enseibasesec,itemType0,itemType1,itemTypePer0,maxSeino,maxSobiRank,mt0,mt1,mt0Cnt,mt1Cnt"
            + "|0,1,61,200,600,1,1,3,0,1,10,0" + Rows(1, 14, no => $"{no},2,60,200,600,1,1,3,0,-1,2,0")),
        ("data/stages/d0", "stage,bossLv|0,5"),
        ("data/stages/Naraku", "stage|0|1"),
        ("data/stages/Shiren", "stage|0"),
        ("data/stages/baseSec", "stage,en1|0,90000"),
        ("data/Soldier", "no,moveSp,enseiSec,skill0,skill1,skill3" + Rows(0, 12, no => $"{no},2,10,16,13,16")),
        ("data/SoldierRank", "rank,perSoul|0,2"),
        ("data/Tokusei", "no,basePer|12,0.1|13,0.25|16,0.5"),
        ("data/ActiveSkill", "no,atkTimes,cooldown,sec|0,2,20,5|7,2,20,5"),
        ("data/Hogu", "no,upPer" + Rows(0, 14, no => $"{no},0.5")),
        ("data/ShopKyoka", "no,upValue|7,5"),
        ("data/NarakuItem", "no,effectvalue,maxcnt|4,10,3"),
        ("data/Food", "no,price,mt0,mt0cnt,mt1,mt1cnt,mt2,mt3,aji|0,100,0,2,1,1,-1,-1,10|1,50,-1,0,-1,0,-1,-1,10"),
        ("data/StoreLv", "lv,uriage|1,10|2,100"),
        ("data/StoryList", "no,dungeonNo,stageNo|10,2,7"),
        ("data/FunctionRelease", "no,dungeonNo,stageNo|1,1,3"),
        ("data/kyokaLvUpTable", "0,0|10,,30|20,5|"),
        ("data/missionLevel", "0" + Rows(1, 100, level => $"{level * 10}")),
    ];

    /// <summary>
    /// Both ends are included, and each row starts with its own bar, so the result can follow a
    /// header directly: Rows(1, 3, ...) yields "|1...|2...|3...".
    /// </summary>
    private static string Rows(int first, int last, Func<int, string> row) =>
        string.Concat(Enumerable.Range(first, last - first + 1).Select(no => "|" + row(no)));
}

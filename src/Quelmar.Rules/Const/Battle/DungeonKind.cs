/*
 * Sorts a dungeon number by the constants in CO: 0 to 9 is normal, 10 arena, 11 abyss and 12 to 14
 * trial; other numbers, negatives included, match no kind.
 */
namespace Quelmar.Rules.Const.Battle;

/// <summary>Tells the kinds of dungeon apart by their numbers.</summary>
public static class DungeonKind
{
    public static bool IsNormal(int dungeonNo) => dungeonNo is >= 0 and < CO.NORMAL_DUNGEON_CNT;

    public static bool IsArena(int dungeonNo) => dungeonNo == CO.TOGIJO_DUNGEON_NO;

    public static bool IsAbyss(int dungeonNo) => dungeonNo == CO.NARAKU_DUNGEON_NO;

    public static bool IsTrial(int dungeonNo) => dungeonNo is >= CO.SWORD_SHIREN_DUNGEON_NO and <= CO.AXE_SHIREN_DUNGEON_NO;
}

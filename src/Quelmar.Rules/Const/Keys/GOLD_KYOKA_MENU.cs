namespace Quelmar.Rules.Const.Keys;

/// <summary>The upgrades bought with gold.</summary>
public enum GOLD_KYOKA_MENU
{
    HENSEI = 0,
    WALL = 1,
    MENU = 2,
    ZASEKI = 3,
    STAFF = 4,
    CHEF = 5,
    ENSEI = 6,
    SOKO = 7,
}

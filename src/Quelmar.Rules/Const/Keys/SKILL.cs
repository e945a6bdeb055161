namespace Quelmar.Rules.Const.Keys;

/// <summary>Hero traits; the OUT ones count over every owned hero, all others over the battle party.</summary>
public enum SKILL
{
    NONE = -1,
    SWORD_UP_OUT = 0,
    BOW_UP_OUT = 1,
    AXE_UP_OUT = 2,
    SWORD_UP_IN = 3,
    BOW_UP_IN = 4,
    AXE_UP_IN = 5,
    SWORD_SP_UP = 6,
    BOW_SP_UP = 7,
    AXE_SP_UP = 8,
    SWORD_RANGE_UP = 9,
    BOW_RANGE_UP = 10,
    AXE_RANGE_UP = 11,
    AC_SKILL_ATK = 12,
    AC_SKILL_COOL = 13,
    ALL_SLOW = 14,
    GET_EXP = 15,
    GET_MT = 16,
}

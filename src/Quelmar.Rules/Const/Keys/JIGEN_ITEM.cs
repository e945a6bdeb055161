namespace Quelmar.Rules.Const.Keys;

/// <summary>The items of the abyss shop.</summary>
public enum JIGEN_ITEM
{
    CHARA_0 = 0,
    CHARA_1 = 1,
    CHARA_2 = 2,
    UP_STAGE = 3,
    SOUL_ADD = 4,
    SWORD_DM = 5,
    BOW_DM = 6,
    AXE_DM = 7,
    CATLE_DM = 8,
    GET_SOUL = 9,
    GET_MONEY = 10,
}

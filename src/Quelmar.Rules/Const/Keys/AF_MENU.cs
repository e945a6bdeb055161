/*
 * Numbers the artifacts; GetMstHogu casts the number to a key of the Hogu table, so the values
 * must match the rows there.
 */
namespace Quelmar.Rules.Const.Keys;

/// <summary>The artifacts, named for what they change.</summary>
public enum AF_MENU
{
    BATTLE_UP_ING_UP = 0,
    BATTLE_SHIREN_KEY_UP = 1,
    SWORD_UP = 2,
    BOW_UP = 3,
    AXE_UP = 4,
    KYAKU_UP = 5,
    ATK_UP_FOR_ZAKO = 6,
    ATK_UP_FOR_BOSS = 7,
    ENEMY_ATK_DOWN = 8,
    ENEMY_HP_DOWN = 9,
    BATTLE_FOOD_UP = 10,
    SOBI_RANK_UP = 11,
    HOTI_GOLD = 12,
    PRICE_UP = 13,
    LV_UP = 14,
}

/*
 * Numbers the equipment effects as keys of the SobiEffect table; NONE is -1, so GetMstSobiEffect
 * throws for it unless the table has a row -1.
 */
namespace Quelmar.Rules.Const.Keys;

/// <summary>The effects a piece of equipment can carry.</summary>
public enum SOBIEFFECT
{
    NONE = -1,
    DAMAGE = 0,
    RANGE = 1,
    ATKSP = 2,
    CRYPER = 3,
    CRYDM = 4,
    ENGO = 5,
    TUIGEKI = 6,
    IMPACT = 7,
    KAISHIN = 8,
    FIRE = 9,
    ICE = 10,
    KAMINARI = 11,
    DEATH_BURST = 12,
    LITTLE_BOM = 13,
    RENSHA = 14,
    ONE_KILL = 15,
    KANTSU = 16,
    DOUBLE_ATK = 17,
    CHODAN = 18,
    KNOCK_BACK = 19,
    BIG_WEAPON = 20,
}

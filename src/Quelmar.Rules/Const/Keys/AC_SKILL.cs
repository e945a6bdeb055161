/*
 * Numbers the active skills; GetMstActiveSkill casts the number to a row key, so renumbering a
 * member would select another master row.
 */
namespace Quelmar.Rules.Const.Keys;

/// <summary>The heroes' active skills.</summary>
public enum AC_SKILL
{
    MIDAREUTI = 0,
    DAMAGE_WALL = 1,
    FIRE_ARROW = 2,
    BURST = 3,
    RASER = 4,
    RENZOKU_ATK = 5,
    CHANGE = 6,
    BUNSIN = 7,
    TETTUI = 8,
    THUNDER = 9,
    FIRE_TORNADO = 10,
    STRIKE = 11,
    ICE_BLADE = 12,
    BLACK_HALL = 13,
    RAGNAROK = 14,
}

/*
 * Numbers the hero upgrades, which GetPlayerKyoka uses as PlayerKyoka row keys.
 */
namespace Quelmar.Rules.Const.Keys;

/// <summary>The hero upgrades.</summary>
public enum EXP_KYOKA_MENU
{
    SKILL1 = 0,
    SKILL2 = 1,
    SKILL3 = 2,
    SKILL4 = 3,
    TAP = 4,
}

/*
 * Gives each daily mission an explicit number, so reordering the lines changes no value.
 */
namespace Quelmar.Rules.Const.Keys;

/// <summary>The daily missions.</summary>
public enum DM_MENU
{
    KILL_ENEMY = 0,
    SHUTUGEKI = 1,
    TAP_CNT = 2,
    RYORI = 3,
    PLAY_SEC = 4,
    AD_WATCH = 5,
    ALL_GET = 6,
}

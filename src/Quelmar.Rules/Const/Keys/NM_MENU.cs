namespace Quelmar.Rules.Const.Keys;

/// <summary>The counters of the standing missions.</summary>
public enum NM_MENU
{
    KILL_ENEMY = 0,
    SHUTUGEKI = 1,
    TAP_CNT = 2,
    RYORI = 3,
    LVUP = 4,
    RECIPI_LVUP = 5,
    WEAPON_LVUP = 6,
    AF_GET = 7,
    PLAY_DAY = 8,
    AD_WATCH = 9,
}

namespace Quelmar.Game.Screens.Common;

/// <summary>What the player can hold an amount of. The number is that of its picture.</summary>
public enum Currency
{
    Gold = 0,
    Gem = 1,
    Soul = 2,
    Crystal = 3,
    SpareSoul = 4,
    ArenaTicket = 5,
    AbyssCrystal = 6,
    TrialKey = 7,
    TrialGem = 8,
    Ingot = 9,
    FineIngot = 10,
}

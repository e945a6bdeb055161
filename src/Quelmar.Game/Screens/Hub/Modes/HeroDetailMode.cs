namespace Quelmar.Game.Screens.Hub.Modes;

/// <summary>Where a hero's detail was opened from.</summary>
public enum HeroDetailMode
{
    Slot = 0,
    Choice = 1,
    Trial = 2,
}

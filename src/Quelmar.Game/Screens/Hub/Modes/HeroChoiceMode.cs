namespace Quelmar.Game.Screens.Hub.Modes;

/// <summary>What a hero is being chosen for.</summary>
public enum HeroChoiceMode
{
    Fill = 0,
    Replace = 1,
    Trial = 2,
}

namespace Quelmar.Game.Screens.Hub.Modes;

/// <summary>Where the warehouse or the overflow box was opened from.</summary>
public enum StorageMode
{
    FromHome = 0,

    /// <summary>Nothing can be thrown away, and closing refreshes the hero's detail.</summary>
    FromHeroDetail = 1,
}

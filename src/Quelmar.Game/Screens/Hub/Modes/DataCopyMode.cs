namespace Quelmar.Game.Screens.Hub.Modes;

/// <summary>The layer on which the cloud copy screen opens.</summary>
public enum DataCopyMode
{
    Restore = 0,
    Copy = 1,
}

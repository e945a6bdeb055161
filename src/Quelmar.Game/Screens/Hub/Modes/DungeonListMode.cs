namespace Quelmar.Game.Screens.Hub.Modes;

/// <summary>What a dungeon is being chosen for.</summary>
public enum DungeonListMode
{
    Sortie = 0,
    Expedition = 1,
}

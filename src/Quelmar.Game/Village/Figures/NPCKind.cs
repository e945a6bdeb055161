namespace Quelmar.Game.Village.Figures;

/// <summary>The three who keep a screen of their own. The number is that of their picture.</summary>
public enum NPCKind
{
    Smith = 0,
    Keeper = 1,
    Master = 2,
}

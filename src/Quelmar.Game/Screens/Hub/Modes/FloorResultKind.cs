namespace Quelmar.Game.Screens.Hub.Modes;

/// <summary>The kind of floor that was won.</summary>
public enum FloorResultKind
{
    Arena = 0,
    Abyss = 1,
    Trial = 2,
}

namespace Quelmar.Game.Figures;

/// <summary>The way a figure looks.</summary>
public enum Facing
{
    Left = 0,
    Right = 1,
}

namespace Quelmar.Game.Tutorial.Pointing;

/// <summary>The side of its target that the finger comes from and swings to.</summary>
public enum FingerDirection
{
    DownRight = 0,
    DownLeft = 1,
    UpRight = 2,
    UpLeft = 3,
}

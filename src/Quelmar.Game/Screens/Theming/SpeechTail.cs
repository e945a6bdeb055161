namespace Quelmar.Game.Screens.Theming;

/// <summary>The side of a speech box that points at the speaker.</summary>
public enum SpeechTail
{
    None = 0,
    Left = 1,
    Right = 2,
    Down = 3,
    Up = 4,
}

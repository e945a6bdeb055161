namespace Quelmar.Engine.UI;

/// <summary>The direction in which a partly filled image appears.</summary>
public enum ImageFill
{
    Rightward = 0,
    Upward = 1,
    Clockwise = 2,
    CounterClockwise = 3,
}

namespace Quelmar.Engine.Motion;

/// <summary>The shapes of a tween's progress.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutSine,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,
}

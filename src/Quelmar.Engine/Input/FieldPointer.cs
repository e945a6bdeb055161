using System.Numerics;

namespace Quelmar.Engine.Input;

/// <summary>The pointer as the field sees it in this frame. A press that starts on the interface never shows here.</summary>
public sealed class FieldPointer
{
    public Vector2 Position { get; private set; }

    /// <summary>Where the latest press began.</summary>
    public Vector2 PressPosition { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>A press began in this frame. A quick click both begins and ends in one frame.</summary>
    public bool Began { get; private set; }

    public bool Ended { get; private set; }

    internal void BeginFrame() => Began = Ended = false;

    internal void Press(Vector2 position)
    {
        Position = PressPosition = position;
        IsDown = Began = true;
    }

    internal void Move(Vector2 position)
    {
        if (!Ended) Position = position;
    }

    internal void Release(Vector2 position)
    {
        Position = position;
        IsDown = false;
        Ended = true;
    }

    internal void Cancel() => IsDown = Began = Ended = false;
}

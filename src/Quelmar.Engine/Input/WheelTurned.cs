using System.Numerics;

namespace Quelmar.Engine.Input;

/// <summary>The wheel turned; positive notches scroll toward the top.</summary>
public sealed record WheelTurned(Vector2 Position, float Notches) : InputEvent;

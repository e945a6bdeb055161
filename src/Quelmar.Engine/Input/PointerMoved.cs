using System.Numerics;

namespace Quelmar.Engine.Input;

/// <summary>The pointer moved, with its button up or down.</summary>
public sealed record PointerMoved(Vector2 Position) : InputEvent;

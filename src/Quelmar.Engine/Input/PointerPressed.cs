using System.Numerics;

namespace Quelmar.Engine.Input;

/// <summary>The pointer's button went down.</summary>
public sealed record PointerPressed(Vector2 Position) : InputEvent;

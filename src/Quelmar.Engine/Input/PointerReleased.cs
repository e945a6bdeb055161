using System.Numerics;

namespace Quelmar.Engine.Input;

/// <summary>The pointer's button came up.</summary>
public sealed record PointerReleased(Vector2 Position) : InputEvent;

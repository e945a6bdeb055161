namespace Quelmar.Engine.Input;

/// <summary>A key went down or repeated.</summary>
public sealed record KeyPressed(Key Key) : InputEvent;

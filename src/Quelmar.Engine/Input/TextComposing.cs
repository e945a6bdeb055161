namespace Quelmar.Engine.Input;

/// <summary>An input method shows text that is not final yet; empty when it stops.</summary>
public sealed record TextComposing(string Text) : InputEvent;

namespace Quelmar.Engine.Input;

/// <summary>Finished text arrived from the keyboard or an input method.</summary>
public sealed record TextTyped(string Text) : InputEvent;

namespace Quelmar.Engine.Input;

/// <summary>The keys and shortcuts that mean something to a game.</summary>
public enum Key
{
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Paste,
    ShiftS,
    ShiftG,
}

namespace Quelmar.Game.Screens.Widgets.Buttons;

/// <summary>The red cross, which Escape presses too.</summary>
public sealed class CloseButton : IconButton
{
    public CloseButton(Action? onClose)
        : base("icons/close", ButtonKind.Danger, onClose) => (Name, IsClose) = ("Close", true);
}

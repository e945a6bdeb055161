namespace Quelmar.Game.Screens.Widgets.Buttons;

/// <summary>The button that offers more for watching an advertisement.</summary>
public sealed class AdButton : Button
{
    public AdButton(string? textKey, Action onClick)
        : base(textKey, ButtonKind.Magic, onClick) => Icon = "icons/ad";
}

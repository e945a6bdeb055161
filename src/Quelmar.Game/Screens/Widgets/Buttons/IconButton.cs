using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Widgets.Buttons;

/// <summary>A square button that shows only an icon. Its name is the icon's key unless it is given another.</summary>
public class IconButton : RaisedButton
{
    public IconButton(string icon, ButtonKind kind, Action? onClick = null)
        : base(kind, onClick)
    {
        (Name, Width, Height) = (icon, Theme.ButtonHeight, Theme.ButtonHeight);
        Add(Image = new Image(icon).Margin(16));
    }

    public Image Image { get; }
}

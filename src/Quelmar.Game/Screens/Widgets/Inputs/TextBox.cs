/*
 * Sets the size, skin and placeholder of a text field, and leaves the rest of its drawing to the
 * base class.
 */
using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Widgets.Inputs;

/// <summary>The theme's text field: a white box, ringed while it has the keyboard.</summary>
public sealed class TextBox : TextField
{
    private const float Radius = 24;

    private static readonly Skin Ring = new SelectionSkin(Radius);

    public TextBox(string? placeholderKey = null)
        : base(TextStyle.Heading)
    {
        (Height, MinWidth, Padding, Background) = (112, 720, new Insets(32, 0), Skins.Inked(Theme.White, Radius));
        Placeholder.SetKey(placeholderKey);
    }

    protected override void DrawSelf(UiPainter painter)
    {
        // Drawn before the base, so the white box covers whatever part of the ring lies beneath
        // it.
        if (IsFocused) painter.Draw(Ring, Bounds);
        base.DrawSelf(painter);
    }
}

using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Widgets.Buttons;

/// <summary>The red mark on a corner that says something is waiting. It starts hidden.</summary>
public sealed class Badge : Box
{
    private const float Side = 60;

    private readonly Label label = new(TextStyle.LightSmall with { Outline = 0 }, "!");

    public Badge()
        : base(Skins.Round(Theme.Red))
    {
        (Height, MinWidth, Padding, Visible) = (Side, Side, new Insets(14, 0), false);

        // The negative margin below cancels its height, so that a badge never makes its parent larger.
        (Anchor, Margin) = (Anchor.TopRight, new Insets(-Side, -Side / 3, -Side / 4, -Side));
        Add(label);
    }

    public string Text { get => label.Text; set => label.Text = value; }
}

using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Widgets;

/// <summary>A word or two on a small coloured pill, such as a rank or a state.</summary>
public class Chip : Widget
{
    public Chip(SKColor color, string? textKey = null)
    {
        (Color, Height, MinWidth, Padding) = (color, 68, 120, new Insets(32, 0));
        Add(Label.SetKey(textKey));
    }

    public SKColor Color
    {
        get;
        set => (field, Background) = (value, Skins.Round(value));
    }

    public Label Label { get; } = new(TextStyle.LightSmall);

    public string Text { get => Label.Text; set => Label.Text = value; }

    protected override Anchor DefaultAnchor => Anchor.Center;
}

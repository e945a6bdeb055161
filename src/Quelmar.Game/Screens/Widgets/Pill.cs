using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Widgets;

/// <summary>A value on a cream pill with its icon on the left end, as for a currency.</summary>
public class Pill : Widget
{
    public const float IconSide = 112;

    public Pill(string icon, string text = "")
    {
        (Height, MinWidth, Text) = (IconSide, 380, text);
        Add(new Box(new PillSkin(Theme.Cream)) { Label }.Height(88).Margin(left: 24).Padding(left: 96, right: 38));
        Add(Icon = new Image(icon, IconSide).At(Anchor.Left));
    }

    public Image Icon { get; }

    public Label Label { get; } = new(TextStyle.Value);

    public string Text { get => Label.Text; set => Label.Text = value; }

    protected override Anchor DefaultAnchor => Grow > 0 ? Anchor.MiddleBand : Anchor.Center;
}

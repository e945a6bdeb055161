using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Widgets;

/// <summary>
/// A named value on a strip, and if wanted the value it is about to become. With a colour the strip is a tinted pill.
/// </summary>
public class StatRow : Row
{
    private const float StripHeight = 100;

    private readonly Label next = new(TextStyle.Value.Colored(Theme.Good));
    private readonly Row change;

    public StatRow(string? icon, string? nameKey, Swatch? color = null)
    {
        (MinHeight, Background, Padding) = (StripHeight, Skins.Well, new Insets(32, 0));
        if (color is { } tint)
        {
            Background = Skins.Tinted(tint, RoundedSkin.Round);
            Padding = new Insets(icon is null ? 44 : 0, 0, 44, 0);
            var disc = new Medallion(icon, StripHeight, tint.Pale(0.3f)) { Visible = icon is not null };
            Icon = disc.Image;
            Add(disc);
        }
        else
        {
            Add(Icon = new Image(icon, 76) { Visible = icon is not null });
        }

        change = new Row(16) { new Image("icons/arrow-right", 52) { Tint = Theme.Green }, next }.Hidden();
        Add([NameLabel.SetKey(nameKey).Grow(), ValueLabel, change]);
    }

    public Image Icon { get; }

    public Label NameLabel { get; } = new(TextStyle.Body);

    public Label ValueLabel { get; } = new(TextStyle.Value);

    public string Value { get => ValueLabel.Text; set => ValueLabel.Text = value; }

    /// <summary>Shown in green after an arrow; empty for none.</summary>
    public string Next { get => next.Text; set => (next.Text, change.Visible) = (value, value.Length > 0); }

    protected override Anchor DefaultAnchor => Anchor.MiddleBand;
}

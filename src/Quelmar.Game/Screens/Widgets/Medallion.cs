using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Widgets;

/// <summary>A picture on a disc, as at the head of a list row.</summary>
public class Medallion : Widget
{
    public Medallion(string? icon = null, float size = 190, SKColor? color = null)
    {
        (Width, Height, Padding) = (size, size, size * 0.12f);
        Background = color is { } fill ? Skins.Round(fill) : new RoundedSkin(Theme.Cream.Shade, RoundedSkin.Round);
        Add(Image = new Image(icon));
    }

    public Image Image { get; }
}

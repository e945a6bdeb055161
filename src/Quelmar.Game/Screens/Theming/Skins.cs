namespace Quelmar.Game.Screens.Theming;

/// <summary>The plain backgrounds of the theme.</summary>
public static class Skins
{
    public static readonly Skin Well = new RoundedSkin(Theme.Cream.Shade, 28);
    public static readonly Skin Dim = new RoundedSkin(Theme.Dim);
    public static readonly Skin Rule = new RoundedSkin(Theme.Cream.Shade, RoundedSkin.Round);
    public static readonly Skin Groove = new RoundedSkin(Theme.Groove, RoundedSkin.Round, Theme.Ink, Theme.Line);

    /// <summary>What lies over a row that cannot be chosen.</summary>
    public static readonly Skin Veil = new RoundedSkin(Theme.Groove.WithAlpha(110), 28);

    /// <summary>A box of a colour with an ink line round it.</summary>
    public static Skin Inked(SKColor fill, float radius = 28) => new RoundedSkin(fill, radius, Theme.Ink, Theme.Line);

    /// <summary>A pill, or on a square a disc, with an ink line round it.</summary>
    public static Skin Round(SKColor fill) => new RoundedSkin(fill, RoundedSkin.Round, Theme.Ink, 5);

    /// <summary>An ink line and nothing inside it.</summary>
    public static Skin Outline(float radius) => Inked(SKColors.Transparent, radius);

    /// <summary>A pale wash of a colour, edged with more of it.</summary>
    public static Skin Tinted(Swatch color, float radius = 28) => new RoundedSkin(color.Pale(0.75f), radius, color.Pale(0.2f), 4);
}

namespace Quelmar.Game.Screens.Theming;

/// <summary>The bright ring around whatever is selected, just outside a box with corners of that radius.</summary>
public sealed record SelectionSkin(float Radius) : Skin
{
    private static readonly SKColor Glow = new(0xFF9DF0F2);

    public override float Bleed => 19;

    public override Insets? FixedBorder => Radius;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        new RoundedSkin(SKColors.Transparent, Radius + 8, Glow, 10).Paint(canvas, box.Inset(-8));
        new RoundedSkin(SKColors.Transparent, Radius + 15, Theme.Blue.Shade, Theme.Line).Paint(canvas, box.Inset(-15));
    }
}

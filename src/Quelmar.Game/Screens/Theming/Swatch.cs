namespace Quelmar.Game.Screens.Theming;

/// <summary>A colour of the palette with its shade. It converts to the colour itself.</summary>
public readonly record struct Swatch(SKColor Base, SKColor Shade)
{
    public Swatch(uint rgb, uint shadeRgb)
        : this(new SKColor(rgb).WithAlpha(byte.MaxValue), new SKColor(shadeRgb).WithAlpha(byte.MaxValue))
    {
    }

    public static implicit operator SKColor(Swatch swatch) => swatch.Base;

    /// <summary>The colour thinned with cream, for a ground behind ink: 0 leaves it, 1 is all cream.</summary>
    public SKColor Pale(float amount) => Theme.Mix(Base, Theme.Cream, amount);
}

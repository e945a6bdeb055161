using SkiaSharp;

namespace Quelmar.Engine.UI.Painting;

/// <summary>
/// A drawing that fits any box. It is painted once per value, size and density and copied from then on, so it may be as
/// elaborate as it likes, but all that it depends on must be part of the record's value.
/// </summary>
public abstract record Skin
{
    /// <summary>How far the drawing reaches past its box.</summary>
    public virtual float Bleed => 0;

    /// <summary>
    /// The border outside which the drawing is the same all along, so that one small copy can be stretched to any size.
    /// </summary>
    public virtual Insets? FixedBorder => null;

    public abstract void Paint(SKCanvas canvas, SKRect box);
}

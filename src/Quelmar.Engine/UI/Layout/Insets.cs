using SkiaSharp;

namespace Quelmar.Engine.UI.Layout;

/// <summary>Room on the four sides of a box. A single number converts to the same room all round.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float x, float y)
        : this(x, y, x, y)
    {
    }

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public static implicit operator Insets(float all) => new(all, all);

    public SKRect Shrink(SKRect box) => SKRect.Create(new SKPoint(box.Left + Left, box.Top + Top), Shrink(box.Size));

    public SKSize Shrink(SKSize size) => new(Math.Max(0, size.Width - Horizontal), Math.Max(0, size.Height - Vertical));

    public SKSize Expand(SKSize size) => new(size.Width + Horizontal, size.Height + Vertical);
}

using SkiaSharp;

namespace Quelmar.Engine.UI.Painting;

/// <summary>
/// A flat box with rounded corners and an optional line on its edge. A radius of <see cref="Round"/> makes a pill or disc.
/// </summary>
public sealed record RoundedSkin(SKColor Fill, float Radius = 0, SKColor Line = default, float LineWidth = 0) : Skin
{
    public const float Round = float.PositiveInfinity;

    public override float Bleed => LineWidth / 2;

    public override Insets? FixedBorder => Math.Max(Radius, LineWidth);

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        var radius = Math.Min(Radius, Math.Min(box.Width, box.Height) / 2);
        using var paint = new SKPaint { IsAntialias = true, Color = Fill };
        canvas.DrawRoundRect(box, radius, radius, paint);
        if (LineWidth <= 0) return;

        (paint.Style, paint.Color, paint.StrokeWidth) = (SKPaintStyle.Stroke, Line, LineWidth);
        canvas.DrawRoundRect(box, radius, radius, paint);
    }
}

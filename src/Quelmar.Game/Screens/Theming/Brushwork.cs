namespace Quelmar.Game.Screens.Theming;

/// <summary>The few strokes that the skins are painted with.</summary>
public static class Brushwork
{
    /// <summary>Fills a rounded box; a radius too large for it makes a pill.</summary>
    public static void FillBox(this SKCanvas canvas, SKRect box, float radius, SKColor color) =>
        new RoundedSkin(color, radius).Paint(canvas, box);

    /// <summary>Draws the line round a rounded box.</summary>
    public static void InkBox(this SKCanvas canvas, SKRect box, float radius, float width = Theme.Line) =>
        new RoundedSkin(SKColors.Transparent, radius, Theme.Ink, width).Paint(canvas, box);

    public static void Stroke(this SKCanvas canvas, float left, float right, float y, float width, SKColor color) =>
        canvas.FillBox(new SKRect(left, y - (width / 2), right, y + (width / 2)), width, color);

    /// <summary>Fills a rounded box with a colour whose shade shows as a lip along the bottom.</summary>
    public static void FillWithLip(this SKCanvas canvas, SKRect box, float radius, Swatch color, float lip)
    {
        canvas.FillBox(box, radius, color.Shade);
        canvas.FillBox(box with { Bottom = box.Bottom - lip }, radius, color);
    }

    public static SKRect Moved(this SKRect box, float x, float y) =>
        SKRect.Create(box.Left + x, box.Top + y, box.Width, box.Height);

    public static SKRect Inset(this SKRect box, float distance) => SKRect.Inflate(box, -distance, -distance);

    public static SKPaint Pen(SKColor color, float width) => new()
    {
        IsAntialias = true,
        Color = color,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}

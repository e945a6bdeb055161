using Quelmar.Engine.Drawing;
using SkiaSharp;

namespace Quelmar.Engine.UI.Painting;

/// <summary>What widgets draw with: canvas units, the opacity of their ancestors, and skins copied from cached images.</summary>
public sealed class UiPainter : IDisposable
{
    // One pixel is stretched; its two neighbours keep smoothing from pulling the corners into it.
    private const int StretchedPixels = 3;
    private const float DensityTolerance = 0.001f;

    private readonly SkinCache skins = new();
    private readonly SKPaint paint = new();
    private SKColor? paintColor;
    private Painter? painter;

    internal UiPainter()
    {
    }

    public Painter Painter => painter ?? throw new InvalidOperationException("Nothing is being drawn.");

    public SKCanvas Canvas => Painter.Canvas;

    /// <summary>The opacity of the widget being drawn, with its ancestors'. The methods here apply it.</summary>
    public float Alpha { get; internal set; } = 1;

    /// <summary>Inside a clipping widget, the part of its content worth drawing.</summary>
    internal SKRect? View { get; set; }

    internal SKColorFilter Greyscale { get; } = SKColorFilter.CreateColorMatrix(
        [0.3f, 0.59f, 0.11f, 0, 0, 0.3f, 0.59f, 0.11f, 0, 0, 0.3f, 0.59f, 0.11f, 0, 0, 0, 0, 0, 1, 0]);

    public SKColor Faded(SKColor color) => color.WithAlpha((byte)(color.Alpha * Alpha));

    /// <summary>Fills a rectangle with a flat colour.</summary>
    public void Fill(SKRect box, SKColor color)
    {
        Dress(Faded(color));
        Canvas.DrawRect(box, paint);
    }

    public void Draw(Skin? skin, SKRect box)
    {
        SkinCache.Entry? held = null;
        Draw(skin, box, ref held);
    }

    /// <summary>
    /// Draws a skin, as <see cref="Draw(Skin?, SKRect)"/> does, for a drawer that keeps in <paramref name="held"/> what the
    /// cache gave it last. Handing the same skin object again is what lets the cache know it at once.
    /// </summary>
    public void Draw(Skin? skin, SKRect box, HeldSkin held) => Draw(skin, box, ref held.Entry);

    /// <summary>
    /// Draws a skin, as <see cref="Draw(Skin?, SKRect)"/> does, for a drawer that keeps in <paramref name="held"/> what the
    /// cache gave it last, which spares a look-up while it is still the image of the same skin and size.
    /// </summary>
    internal void Draw(Skin? skin, SKRect box, ref SkinCache.Entry? held)
    {
        if (skin is null) return;

        var density = Painter.Density;
        var size = PixelSize(box.Size, density);
        if (size.Width <= 0 || size.Height <= 0) return;

        if (skin is RoundedSkin { Radius: 0, LineWidth: 0 } flat)
        {
            Fill(box, flat.Fill);
            return;
        }

        var (kept, stretchAt) = Slice(skin, size, density);
        var bleed = SkinCache.BleedOf(skin, density);
        Dress(Faded(SKColors.White));

        // The matrix is put back as it was rather than saved and restored, which costs Skia more; nothing here clips.
        var outer = Canvas.TotalMatrix;
        var sampling = new SKSamplingOptions(MoveToPixels(outer, box.Location, density));
        var columns = Band.Cut(stackalloc Band[3], kept.Width, size.Width, stretchAt.X, bleed);
        var rows = Band.Cut(stackalloc Band[3], kept.Height, size.Height, stretchAt.Y, bleed);

        // On whole pixels the bands are exact copies side by side, so a small skin is drawn once, already stretched.
        if (sampling.Filter == SKFilterMode.Nearest && columns.Length * rows.Length > 1 &&
            skins.GetStretched(skin, kept, size, density, columns, rows, Painter, held) is { } stretched)
        {
            held = stretched;
            var (sheet, at) = Painter.Locate(stretched.Image, ref stretched.Place);
            var (width, height) = (stretched.Image.Width, stretched.Image.Height);
            Canvas.DrawImage(
                sheet, SKRect.Create(at.X, at.Y, width, height), SKRect.Create(-bleed, -bleed, width, height), sampling, paint);
            Canvas.SetMatrix(outer);
            return;
        }

        var whole = held = skins.Get(skin, kept, density, Painter, held);
        var (texture, corner) = Painter.Locate(whole.Image, ref whole.Place);
        foreach (var row in rows)
        {
            foreach (var column in columns)
            {
                var source =
                    SKRect.Create(corner.X + column.Source, corner.Y + row.Source, column.SourceLength, row.SourceLength);
                Canvas.DrawImage(
                    texture, source, SKRect.Create(column.Target, row.Target, column.Length, row.Length), sampling, paint);
            }
        }

        Canvas.SetMatrix(outer);
    }

    public void Dispose()
    {
        skins.Dispose();
        paint.Dispose();
        Greyscale.Dispose();
    }

    /// <summary>Paints a skin ahead, on another thread, as <see cref="Draw(Skin?, SKRect)"/> would paint it for a box.</summary>
    internal void Prepare(Skin skin, SKSize box, float density)
    {
        var size = PixelSize(box, density);
        if (size.Width > 0 && size.Height > 0 && skin is not RoundedSkin { Radius: 0, LineWidth: 0 })
        {
            skins.Prepare(skin, Slice(skin, size, density).Kept, density);
        }
    }

    /// <summary>Ends a frame of the interface: skins painted ahead and not drawn for a long while go.</summary>
    internal void EndFrame() => skins.EndFrame();

    /// <summary>
    /// Draws a widget whose origin is at a point of the painter's canvas and whose units are <paramref name="unit"/> of
    /// its.
    /// </summary>
    internal void Draw(Painter target, Widget widget, SKPoint origin, float unit)
    {
        var canvas = target.Canvas;
        canvas.Save();
        canvas.Translate(origin);
        canvas.Scale(unit);
        DrawOn(target, widget, unit);
        canvas.Restore();
    }

    /// <summary>
    /// Draws a widget with the painter's canvas set to <paramref name="matrix"/>, in units that are <paramref name="unit"/> of
    /// the painter's. The canvas is left as the widget leaves it, for a caller that sets it anew for whatever comes next.
    /// </summary>
    internal void DrawAt(Painter target, Widget widget, SKMatrix matrix, float unit)
    {
        target.Canvas.SetMatrix(matrix);
        DrawOn(target, widget, unit);
    }

    private void DrawOn(Painter target, Widget widget, float unit)
    {
        var (outer, density, alpha, view) = (painter, target.Density, Alpha, View);
        (painter, target.Density, Alpha, View) = (target, density * unit, 1, null);
        widget.Draw(this);
        (painter, target.Density, Alpha, View) = (outer, density, alpha, view);
    }

    private static SKSizeI PixelSize(SKSize box, float density) =>
        new((int)MathF.Round(box.Width * density), (int)MathF.Round(box.Height * density));

    /// <summary>Sets the paint's colour, and leaves Skia alone when it is already so.</summary>
    private void Dress(SKColor color)
    {
        if (paintColor != color) paint.Color = (paintColor = color).Value;
    }

    /// <summary>The least of a skin that must be painted for a box, and the pixel of it to stretch.</summary>
    private static (SKSizeI Kept, SKPointI StretchAt) Slice(Skin skin, SKSizeI size, float density)
    {
        if (skin.FixedBorder is not { } border) return (size, default);

        var (left, top) = (Pixels(border.Left), Pixels(border.Top));
        var kept = new SKSizeI(
            Math.Min(size.Width, left + StretchedPixels + Pixels(border.Right)),
            Math.Min(size.Height, top + StretchedPixels + Pixels(border.Bottom)));
        return (kept, new SKPointI(Math.Min(left + 1, kept.Width - 1), Math.Min(top + 1, kept.Height - 1)));

        int Pixels(float side) =>
            float.IsFinite(side) ? (int)MathF.Ceiling(side * density) : Math.Min(size.Width, size.Height) / 2;
    }

    /// <summary>
    /// Makes the canvas count pixels from a corner. Unless it is turned or scaled they are the device's, so nothing blurs.
    /// </summary>
    private SKFilterMode MoveToPixels(SKMatrix matrix, SKPoint corner, float density)
    {
        if (matrix.SkewX == 0 && Math.Abs(matrix.ScaleX - density) + Math.Abs(matrix.ScaleY - density) < DensityTolerance)
        {
            var device = matrix.MapPoint(corner);
            Canvas.SetMatrix(SKMatrix.CreateTranslation(MathF.Round(device.X), MathF.Round(device.Y)));
            return SKFilterMode.Nearest;
        }

        Canvas.Translate(corner);
        Canvas.Scale(1 / density);
        return SKFilterMode.Linear;
    }
}

using SkiaSharp;

namespace Quelmar.Engine.Drawing;

/// <summary>Draws on a canvas whose units are already set up, and knows how many device pixels one of them covers.</summary>
public sealed class Painter(SKCanvas canvas, ArtLibrary art, float density, Atlas? atlas = null) : IDisposable
{
    private const int MaxPixelWidth = 8192;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new();
    private readonly Dictionary<(SKColor, SKBlendMode), SKColorFilter?> filters = [];

    // What the paint holds, so that a run of pictures drawn alike sets it once; unknown until first set.
    private SKColor? paintColor;
    private SKColorFilter? paintFilter;

    public SKCanvas Canvas { get; } = canvas;

    public ArtLibrary Art { get; } = art;

    /// <summary>
    /// Device pixels to one unit of the canvas. It sets how finely things are rasterised; animated scaling leaves it alone.
    /// </summary>
    public float Density { get; set; } = density;

    public void DrawPicture(Picture picture, SKRect rect) => DrawPicture(picture, rect, SKColors.White);

    /// <summary>
    /// Stretches a picture over a rectangle. The tint multiplies its colours and opacity; a filter replaces the colours' part.
    /// </summary>
    public void DrawPicture(Picture picture, SKRect rect, SKColor tint, SKColorFilter? filter = null)
    {
        if (tint.Alpha == 0 || rect.Width <= 0 || rect.Height <= 0) return;
        if (Art.Rasters.Get(picture, PixelWidth(rect.Width, Density)) is not { } raster) return;

        if (raster.SettledBy != this) Settle(raster);
        var (image, coverage) = (raster.Image, raster.Coverage);
        var solid = tint.WithAlpha(byte.MaxValue);
        var colours = filter ?? (solid == SKColors.White ? null : Filter(solid, SKBlendMode.Modulate));
        Dress(SKColors.White.WithAlpha(tint.Alpha), colours);
        var covered = new SKRect(
            rect.Left + (coverage.Left * rect.Width),
            rect.Top + (coverage.Top * rect.Height),
            rect.Left + (coverage.Right * rect.Width),
            rect.Top + (coverage.Bottom * rect.Height));
        if (raster.IsOpaque && TryCopy(image, covered)) return;

        var (texture, corner) = Locate(image, ref raster.Place);
        var size = raster.Size;
        Canvas.DrawImage(texture, SKRect.Create(corner.X, corner.Y, size.Width, size.Height), covered, Smooth, paint);
    }

    /// <summary>A filter that lays a colour over a picture, as strongly as the colour is opaque.</summary>
    public SKColorFilter? Wash(SKColor color) => Filter(color, SKBlendMode.SrcATop);

    public void Dispose()
    {
        paint.Dispose();
        foreach (var filter in filters.Values)
        {
            filter?.Dispose();
        }
    }

    internal static int PixelWidth(float width, float density) => Math.Clamp((int)MathF.Round(width * density), 1, MaxPixelWidth);

    /// <summary>
    /// An image that the atlas cannot take as a texture of its own, and its pixels released: otherwise they would be held
    /// twice, here and in the device's cache of textures. Other images come back as they are.
    /// </summary>
    internal SKImage Settled(SKImage image)
    {
        if (image.IsTextureBacked || atlas?.Takes(image) != false || Canvas.Context is not GRContext device) return image;
        if (image.ToTextureImage(device, mipmapped: false) is not { } texture) return image;

        image.Dispose();
        return texture;
    }

    /// <summary>
    /// Settles a raster's image once for this painter. An image that could not be made a texture is tried again next time.
    /// </summary>
    private void Settle(Raster raster)
    {
        var image = raster.Image = Settled(raster.Image);
        if (image.IsTextureBacked || atlas?.Takes(image) != false || Canvas.Context is not GRContext) raster.SettledBy = this;
    }

    /// <summary>Sets the paint's colour and filter, and leaves Skia alone when they are already so.</summary>
    private void Dress(SKColor color, SKColorFilter? filter)
    {
        if (paintColor != color) paint.Color = (paintColor = color).Value;
        if (!ReferenceEquals(paintFilter, filter)) paint.ColorFilter = paintFilter = filter;
    }

    /// <summary>What to draw an image from, and where on that its corner lies.</summary>
    internal (SKImage Texture, SKPointI Corner) Locate(SKImage image, ref Atlas.Spot? known) =>
        atlas?.Place(image, ref known) is { } corner ? (atlas.Image, corner) : (image, default);

    /// <summary>
    /// Moves a backdrop that is drawn at its own size onto whole pixels, where it is sharper and needs no smoothing.
    /// </summary>
    private bool TryCopy(SKImage image, SKRect rect)
    {
        var matrix = Canvas.TotalMatrix;
        var device = matrix.MapRect(rect);
        var misfit = Math.Max(Math.Abs(device.Width - image.Width), Math.Abs(device.Height - image.Height));
        if (matrix is not { SkewX: 0, ScaleX: > 0, ScaleY: > 0 } || misfit > 1) return false;

        Canvas.ResetMatrix();
        Canvas.DrawImage(image, MathF.Round(device.Left), MathF.Round(device.Top), SKSamplingOptions.Default, paint);
        Canvas.SetMatrix(matrix);
        return true;
    }

    // Skia has no filter for a colour that would change nothing.
    private SKColorFilter? Filter(SKColor color, SKBlendMode mode)
    {
        // Sixteen steps a channel keep a colour tween from making a filter for every frame.
        var high = (uint)color & 0xF0F0F0F0;
        var key = (Color: new SKColor(high | (high >> 4)), mode);
        if (!filters.TryGetValue(key, out var filter)) filters[key] = filter = SKColorFilter.CreateBlendMode(key.Color, mode);
        return filter;
    }
}

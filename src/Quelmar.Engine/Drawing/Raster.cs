using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quelmar.Engine.Drawing;

/// <summary>
/// A picture as pixels, without its empty margin; <see cref="Coverage"/> is the share of the picture they fill.
/// </summary>
internal sealed class Raster(SKImage image, SKRect coverage)
{
    private Atlas.Spot? place;

    /// <summary>The pixels, or once they are on the graphics device, its texture of them.</summary>
    public SKImage Image { get; set; } = image;

    public SKRect Coverage { get; } = coverage;

    /// <summary>The size of <see cref="Image"/>, which a texture made of it keeps; asked of every picture drawn.</summary>
    public SKSizeI Size { get; } = new(image.Width, image.Height);

    /// <summary>The painter that has made <see cref="Image"/> what it draws from, which it then need not ask again.</summary>
    public Painter? SettledBy { get; set; }

    /// <summary>Where the atlas last put <see cref="Image"/>.</summary>
    public ref Atlas.Spot? Place => ref place;

    public long Bytes => 4L * Size.Width * Size.Height;

    /// <summary>Asked of every picture drawn, and Skia is asked only once.</summary>
    public bool IsOpaque { get; } = image.AlphaType == SKAlphaType.Opaque;

    /// <summary>
    /// Cuts the transparent margin away, which software GL would otherwise blend pixel by pixel. The bitmap is its to release.
    /// </summary>
    public static Raster Trimmed(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        int left = width, top = height, right = 0, bottom = 0;
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0) continue;

            left = Math.Min(left, first);
            right = Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1);
            top = Math.Min(top, y);
            bottom = y + 1;
        }

        // One clear pixel stays on each side, so that a turned sprite keeps a smooth edge.
        var kept = right == 0
            ? new SKRectI(0, 0, 1, 1)
            : SKRectI.Intersect(new SKRectI(left - 1, top - 1, right + 1, bottom + 1), bitmap.Info.Rect);

        // A backdrop that says it is opaque is copied rather than blended.
        using var drawn = bitmap.PeekPixels();
        var whole = drawn.WithAlphaType(drawn.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul);
        var coverage = new SKRect(
            (float)kept.Left / width, (float)kept.Top / height, (float)kept.Right / width, (float)kept.Bottom / height);

        // Pixels with nothing to cut away are handed over rather than copied, which would hold a backdrop twice meanwhile.
        if (kept == bitmap.Info.Rect)
        {
            return new Raster(SKImage.FromPixels(whole, (_, _) => Release(whole, bitmap)), coverage);
        }

        using var part = whole.ExtractSubset(kept);
        var copy = SKImage.FromPixelCopy(part);
        Release(whole, bitmap);
        return new Raster(copy, coverage);
    }

    private static void Release(SKPixmap pixels, SKBitmap bitmap)
    {
        pixels.Dispose();
        bitmap.Dispose();
    }
}

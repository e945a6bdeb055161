using System.Buffers;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quelmar.Engine.Drawing;

/// <summary>
/// Packs the small images in use onto one texture, so that hundreds of them are a single draw call. A change of texture costs
/// software GL more than the pixels of a sprite do.
/// </summary>
public sealed class Atlas(IAtlasSheet sheet)
{
    // A clear border keeps smoothing from pulling in a neighbour.
    private const int Gutter = 1;
    private const int ShelfStep = 8;

    // When one frame needs more than the sheet holds, starting afresh every frame would not help.
    private const int LeastFramesBetweenClears = 15;

    private readonly SKSizeI size = sheet.Image.Info.Size;
    private readonly Dictionary<SKImage, SKPointI> places = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, SKPointI> nextOnShelf = [];
    private int nextShelfTop;
    private int framesSinceClear;
    private bool full;

    public SKImage Image => sheet.Image;

    /// <summary>
    /// Where an image's corner lies on the sheet; null for one that is large or finds no room, and must be drawn by itself.
    /// </summary>
    public SKPointI? Place(SKImage image)
    {
        if (places.TryGetValue(image, out var corner)) return corner;
        if (Reserve(image.Width + (2 * Gutter), image.Height + (2 * Gutter)) is not { } area) return null;

        Copy(image, area);
        return places[image] = new SKPointI(area.Left + Gutter, area.Top + Gutter);
    }

    /// <summary>Whether an image is small enough for the sheet ever to hold it.</summary>
    public bool Takes(SKImage image) => Fits(image.Width + (2 * Gutter), image.Height + (2 * Gutter));

    /// <summary>Call before each frame. A full sheet starts afresh, which is how images no longer in use leave it.</summary>
    public void BeginFrame()
    {
        if (++framesSinceClear < LeastFramesBetweenClears || !full) return;

        places.Clear();
        nextOnShelf.Clear();
        (nextShelfTop, framesSinceClear, full) = (0, 0, false);
    }

    private bool Fits(int width, int height) => width <= size.Width / 2 && height <= size.Height / 5;

    private SKRectI? Reserve(int width, int height)
    {
        if (!Fits(width, height)) return null;

        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!nextOnShelf.TryGetValue(shelfHeight, out var next) || next.X + width > size.Width)
        {
            if (nextShelfTop + shelfHeight > size.Height)
            {
                full = true;
                return null;
            }

            next = new SKPointI(0, nextShelfTop);
            nextShelfTop += shelfHeight;
        }

        nextOnShelf[shelfHeight] = next with { X = next.X + width };
        return SKRectI.Create(next, new SKSizeI(width, height));
    }

    private void Copy(SKImage image, SKRectI area)
    {
        var buffer = ArrayPool<uint>.Shared.Rent(area.Width * area.Height);
        var framed = buffer.AsSpan(0, area.Width * area.Height);
        framed.Clear();
        using var source = image.PeekPixels();
        var pixels = MemoryMarshal.Cast<byte, uint>(source.GetPixelSpan());
        var (width, height, stride) = (source.Width, source.Height, source.RowBytes / sizeof(uint));
        for (var y = 0; y < height; y++)
        {
            pixels.Slice(y * stride, width).CopyTo(framed[(((y + Gutter) * area.Width) + Gutter)..]);
        }

        sheet.Write(area, framed);
        ArrayPool<uint>.Shared.Return(buffer);
    }
}

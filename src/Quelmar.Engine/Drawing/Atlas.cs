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

    // When one frame needs more than the sheet holds, starting afresh every frame would not help.
    private const int LeastFramesBetweenClears = 15;

    // A place may be given to another image once its own has not been drawn for this long: the frames before have been sent
    // to the device, and one that is still drawn keeps its place.
    private const int IdleFrames = 2;

    // A place that an idle image leaves is taken by one that fills at least this part of it; a smaller one finds room anew, while
    // there is any.
    private const float LeastFill = 0.5f;

    private readonly SKSizeI size = sheet.Image.Info.Size;
    private readonly Dictionary<SKImage, Spot> places = new(ReferenceEqualityComparer.Instance);
    private readonly List<Spot> spots = [];

    // The top of what is taken, from left to right: each step a stretch of the sheet's width and the height filled above it.
    private readonly List<(int Left, int Width, int Top)> skyline = [];
    private long frame;
    private long lastClear;
    private bool full;

    public SKImage Image => sheet.Image;

    /// <summary>
    /// Where an image's corner lies on the sheet; null for one that is large or finds no room, and must be drawn by itself.
    /// </summary>
    public SKPointI? Place(SKImage image)
    {
        Spot? known = null;
        return Place(image, ref known);
    }

    /// <summary>
    /// Where an image's corner lies on the sheet, as <see cref="Place(SKImage)"/> says; the place it was given last is kept in
    /// <paramref name="known"/>, which spares a look-up while the place is still the image's.
    /// </summary>
    internal SKPointI? Place(SKImage image, ref Spot? known)
    {
        if (known is { } held && ReferenceEquals(held.Image, image) && held.Atlas == this)
        {
            held.LastUsed = frame;
            return held.Corner;
        }

        if (places.TryGetValue(image, out var spot))
        {
            known = spot;
            spot.LastUsed = frame;
            return spot.Corner;
        }

        var (width, height) = (image.Width + (2 * Gutter), image.Height + (2 * Gutter));
        if (!Fits(width, height)) return null;

        if ((Idle(width, height, LeastFill) ?? Take(width, height) ?? Idle(width, height, 0)) is not { } room)
        {
            full = true;
            return null;
        }

        known = spot = Give(room, image, width, height);
        Copy(image, spot);
        return spot.Corner;
    }

    /// <summary>Whether an image is small enough for the sheet ever to hold it.</summary>
    public bool Takes(SKImage image) => Fits(image.Width + (2 * Gutter), image.Height + (2 * Gutter));

    /// <summary>
    /// Call before each frame. Images no longer drawn leave their places to new ones; a sheet that is full even so starts
    /// afresh.
    /// </summary>
    public void BeginFrame()
    {
        if (++frame - lastClear < LeastFramesBetweenClears || !full) return;

        // Whoever kept a place must not find it still theirs.
        foreach (var spot in spots)
        {
            spot.Image = null;
        }

        places.Clear();
        spots.Clear();
        skyline.Clear();
        (lastClear, full) = (frame, false);
    }

    private bool Fits(int width, int height) => width <= size.Width / 2 && height <= size.Height / 5;

    /// <summary>The snuggest place that an image has left unused lately, and that this one fills that part of.</summary>
    private Spot? Idle(int width, int height, float leastFill)
    {
        Spot? best = null;
        foreach (var spot in spots)
        {
            var room = spot.Room;
            if (room.Width >= width && room.Height >= height && spot.LastUsed < frame - IdleFrames &&
                width * height >= leastFill * room.Width * room.Height &&
                room.Width * room.Height < (best is null ? int.MaxValue : best.Room.Width * best.Room.Height))
            {
                best = spot;
            }
        }

        return best;
    }

    /// <summary>New room, as low on the sheet as it goes, and then as far left.</summary>
    private Spot? Take(int width, int height)
    {
        if (skyline.Count == 0) skyline.Add((0, size.Width, 0));

        var (bestStep, bestTop) = (-1, int.MaxValue);
        for (var step = 0; step < skyline.Count; step++)
        {
            if (Floor(step, width) is { } top && top < bestTop) (bestStep, bestTop) = (step, top);
        }

        if (bestStep < 0 || bestTop + height > size.Height) return null;

        Raise(bestStep, width, bestTop + height);
        var spot = new Spot(this, SKRectI.Create(skyline[bestStep].Left, bestTop, width, height));
        spots.Add(spot);
        return spot;
    }

    /// <summary>How low an image of this width can sit with its left on that step, or null if it runs off the sheet.</summary>
    private int? Floor(int step, int width)
    {
        var (left, top) = (skyline[step].Left, 0);
        if (left + width > size.Width) return null;

        for (var i = step; i < skyline.Count && skyline[i].Left < left + width; i++)
        {
            top = Math.Max(top, skyline[i].Top);
        }

        return top;
    }

    /// <summary>Lays a new stretch of that width and top on the skyline from the left of a step, over what it covers.</summary>
    private void Raise(int step, int width, int top)
    {
        var (left, right) = (skyline[step].Left, skyline[step].Left + width);
        while (step < skyline.Count && skyline[step].Left < right)
        {
            var end = skyline[step].Left + skyline[step].Width;
            if (end > right)
            {
                skyline[step] = (right, end - right, skyline[step].Top);
                break;
            }

            skyline.RemoveAt(step);
        }

        skyline.Insert(step, (left, width, top));
    }

    private Spot Give(Spot spot, SKImage image, int width, int height)
    {
        if (spot.Image is { } before) places.Remove(before);
        (spot.Image, spot.LastUsed, spot.Area) = (image, frame, SKRectI.Create(spot.Room.Location, new SKSizeI(width, height)));
        places[image] = spot;
        return spot;
    }

    private void Copy(SKImage image, Spot spot)
    {
        var area = spot.Area;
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

    /// <summary>A place on the sheet, and the image that holds it now.</summary>
    internal sealed class Spot(Atlas atlas, SKRectI room)
    {
        public Atlas Atlas { get; } = atlas;

        /// <summary>The whole place, which a smaller image leaves partly empty.</summary>
        public SKRectI Room { get; } = room;

        /// <summary>The part that the image and its border take.</summary>
        public SKRectI Area { get; set; }

        public SKImage? Image { get; set; }

        public long LastUsed { get; set; }

        public SKPointI Corner => new(Area.Left + Gutter, Area.Top + Gutter);
    }
}

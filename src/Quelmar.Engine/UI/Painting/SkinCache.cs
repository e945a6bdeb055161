using System.Runtime.InteropServices;
using Quelmar.Engine.Drawing;
using SkiaSharp;

namespace Quelmar.Engine.UI.Painting;

/// <summary>The images of painted skins; those unused for longest go when there are too many.</summary>
internal sealed class SkinCache : IDisposable
{
    private const int WindowsKept = 3;
    private const int MostImages = 2048;

    // Stretched copies are kept of small skins only, such as gauges, which come by the dozen and would each be several draws.
    private const int MostStretchedSide = 256;
    private const int MostStretchedPixels = 128 * 128;

    // Skins painted ahead for screens that the player may yet turn away from; a few screens' worth.
    private const int MostAhead = 64;

    // Skins painted ahead wait this many frames to be drawn. A scene change takes a few, and the player lingers a while over
    // the question that leads to one; past that they have turned away, and the skins go.
    private const int AheadFrames = 300;

    private readonly Dictionary<Key, Entry> images = [];
    private readonly Dictionary<Key, (Task<SKImage> Painting, long Until)> ahead = [];
    private readonly LinkedList<Entry> byLastUse = [];
    private long bytes;
    private long frame;

    /// <summary>
    /// The skin on a box of that many pixels, with <see cref="BleedOf"/> pixels around it, settled for the painter that
    /// draws it. Handing back the entry that the last ask gave spares a look-up, if it is still that skin's.
    /// </summary>
    public Entry Get(Skin skin, SKSizeI pixels, float density, Painter painter, Entry? held = null) =>
        Get(new Key(skin, pixels, density), painter, Paint, held);

    /// <summary>
    /// The image of a skin on a box of <paramref name="pixels"/>, copied from the bands of its image of <paramref name="kept"/>
    /// pixels as they would be drawn on whole pixels; null for one too large to be worth holding, or whose image is not in
    /// memory.
    /// </summary>
    public Entry? GetStretched(
        Skin skin,
        SKSizeI kept,
        SKSizeI pixels,
        float density,
        ReadOnlySpan<Band> columns,
        ReadOnlySpan<Band> rows,
        Painter painter,
        Entry? held = null)
    {
        var bleed = BleedOf(skin, density);
        var (width, height) = (pixels.Width + (2 * bleed), pixels.Height + (2 * bleed));
        if (width > MostStretchedSide || height > MostStretchedSide / 2 || width * height > MostStretchedPixels) return null;

        var key = new Key(skin, pixels, density, kept);
        if (Find(key, held) is { } entry)
        {
            byLastUse.Remove(entry.Node);
            byLastUse.AddLast(entry.Node);
            return entry;
        }

        var image = Get(skin, kept, density, painter).Image;
        return image.IsTextureBacked ? null : Stretched(key, image, Sources(columns), Sources(rows), painter);
    }

    // Apart, so that a frame that finds the copy made allocates nothing for the closure.
    private Entry Stretched(Key key, SKImage image, int[] across, int[] down, Painter painter) =>
        Get(key, painter, _ => Stretch(image, across, down), null);

    private Entry Get(Key key, Painter painter, Func<Key, SKImage> paint, Entry? held)
    {
        if (Find(key, held) is { } entry)
        {
            byLastUse.Remove(entry.Node);
        }
        else
        {
            var window = UiRoot.Width * UiRoot.Height * float.Pow(Math.Max(key.Density, UiRoot.PixelsPerUnit), 2) * sizeof(uint);
            while (bytes > WindowsKept * window || images.Count >= MostImages)
            {
                DropOldest();
            }

            var image = ahead.Remove(key, out var painted) ? painted.Painting.GetAwaiter().GetResult() : paint(key);
            images[key] = entry = new(key, painter.Settled(image));
            bytes += entry.Image.Info.BytesSize;
        }

        byLastUse.AddLast(entry.Node);
        return entry;
    }

    /// <summary>The entry of a key: the one held, while the cache still holds it for that key, or else the one looked up.</summary>
    private Entry? Find(Key key, Entry? held)
    {
        if (held is not null && held.Node.List == byLastUse && held.Key.Is(key)) return held;

        return images.TryGetValue(key, out var entry) ? entry : null;
    }

    /// <summary>
    /// Starts painting a skin on another thread, for a frame soon to come; <see cref="Get"/> waits for it there. Unless a
    /// frame draws it within <see cref="AheadFrames"/>, it is let go.
    /// </summary>
    public void Prepare(Skin skin, SKSizeI pixels, float density)
    {
        var key = new Key(skin, pixels, density);
        if (images.ContainsKey(key)) return;

        if (ahead.TryGetValue(key, out var painting))
        {
            ahead[key] = painting with { Until = frame + AheadFrames };
            return;
        }

        if (ahead.Count >= MostAhead) DropAhead();
        ahead[key] = (Task.Run(() => Paint(key)), frame + AheadFrames);
    }

    /// <summary>Lets go of the skins painted ahead that have waited too long to be drawn.</summary>
    public void EndFrame()
    {
        frame++;
        foreach (var (key, (painting, until)) in ahead)
        {
            if (until >= frame) continue;

            Release(painting);
            ahead.Remove(key);
        }
    }

    public static int BleedOf(Skin skin, float density) => (int)MathF.Ceiling(skin.Bleed * density);

    public void Dispose()
    {
        DropAhead();
        while (images.Count > 0)
        {
            DropOldest();
        }
    }

    private void DropAhead()
    {
        foreach (var (painting, _) in ahead.Values)
        {
            Release(painting);
        }

        ahead.Clear();
    }

    private static void Release(Task<SKImage> painting) =>
        painting.ContinueWith(static done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);

    private static SKImage Paint(Key key)
    {
        var (skin, pixels, density, _) = key;
        var bleed = BleedOf(skin, density);
        var size = new SKImageInfo(pixels.Width + (2 * bleed), pixels.Height + (2 * bleed), SKColorType.Rgba8888);
        using var surface = SKSurface.Create(size);
        surface.Canvas.Translate(bleed, bleed);
        surface.Canvas.Scale(density);
        skin.Paint(surface.Canvas, SKRect.Create(pixels.Width / density, pixels.Height / density));
        return surface.Snapshot();
    }

    /// <summary>For each pixel along a side of the stretched image, the pixel of the kept image that the bands draw there.</summary>
    private static int[] Sources(ReadOnlySpan<Band> bands)
    {
        var length = 0;
        foreach (var band in bands)
        {
            length += band.Length;
        }

        var sources = new int[length];
        var at = 0;
        foreach (var band in bands)
        {
            for (var i = 0; i < band.Length; i++)
            {
                sources[at++] = band.Source + (band.SourceLength == band.Length ? i : 0);
            }
        }

        return sources;
    }

    private static SKImage Stretch(SKImage image, int[] across, int[] down)
    {
        using var kept = image.PeekPixels();
        var from = MemoryMarshal.Cast<byte, uint>(kept.GetPixelSpan());
        var stride = kept.RowBytes / sizeof(uint);
        var info = new SKImageInfo(across.Length, down.Length, kept.ColorType, kept.AlphaType);
        var pixels = new uint[across.Length * down.Length];
        for (var y = 0; y < down.Length; y++)
        {
            var row = from.Slice(down[y] * stride, stride);
            var to = pixels.AsSpan(y * across.Length, across.Length);
            for (var x = 0; x < across.Length; x++)
            {
                to[x] = row[across[x]];
            }
        }

        return SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(pixels.AsSpan()));
    }

    private void DropOldest()
    {
        var oldest = byLastUse.First!.Value;
        byLastUse.RemoveFirst();
        images.Remove(oldest.Key);
        bytes -= oldest.Image.Info.BytesSize;
        oldest.Image.Dispose();
    }

    /// <summary>A skin on a box of pixels; for a stretched copy, also the size of the image that it is stretched from.</summary>
    internal readonly record struct Key(Skin Skin, SKSizeI Pixels, float Density, SKSizeI StretchedFrom = default)
    {
        /// <summary>
        /// Whether another key is this one with the very same skin: a test that never compares skins' values, and so may miss an
        /// equal key, but never takes another for this.
        /// </summary>
        public bool Is(Key other) => ReferenceEquals(Skin, other.Skin) && Pixels == other.Pixels &&
            Density == other.Density && StretchedFrom == other.StretchedFrom;
    }

    /// <summary>
    /// An image that the cache holds, in its place in the order of use. Whoever draws it may keep it, and hand it back with
    /// the next ask; once the image goes, the cache no longer answers with it.
    /// </summary>
    internal sealed class Entry
    {
        private Atlas.Spot? place;

        public Entry(Key key, SKImage image) => (Key, Image, Node) = (key, image, new(this));

        public Key Key { get; }

        public SKImage Image { get; }

        public LinkedListNode<Entry> Node { get; }

        /// <summary>Where the atlas last put the image, which spares it a look-up while the place is still the image's.</summary>
        public ref Atlas.Spot? Place => ref place;
    }
}

using Quelmar.Engine.Drawing;
using SkiaSharp;

namespace Quelmar.Engine.UI.Painting;

/// <summary>The images of painted skins; those unused for longest go when there are too many.</summary>
internal sealed class SkinCache : IDisposable
{
    private const int WindowsKept = 3;
    private const int MostImages = 2048;

    // Skins painted ahead for screens that the player may yet turn away from; a few screens' worth.
    private const int MostAhead = 64;

    // Skins painted ahead wait this many frames to be drawn. A scene change takes a few, and the player lingers a while over
    // the question that leads to one; past that they have turned away, and the skins go.
    private const int AheadFrames = 300;

    private readonly Dictionary<Key, LinkedListNode<(Key Key, SKImage Image)>> images = [];
    private readonly Dictionary<Key, (Task<SKImage> Painting, long Until)> ahead = [];
    private readonly LinkedList<(Key Key, SKImage Image)> byLastUse = [];
    private long bytes;
    private long frame;

    /// <summary>
    /// The skin on a box of that many pixels, with <see cref="BleedOf"/> pixels around it, settled for the painter that
    /// draws it.
    /// </summary>
    public SKImage Get(Skin skin, SKSizeI pixels, float density, Painter painter)
    {
        var key = new Key(skin, pixels, density);
        if (images.TryGetValue(key, out var node))
        {
            byLastUse.Remove(node);
        }
        else
        {
            var window = UiRoot.Width * UiRoot.Height * float.Pow(Math.Max(density, UiRoot.PixelsPerUnit), 2) * sizeof(uint);
            while (bytes > WindowsKept * window || images.Count >= MostImages)
            {
                DropOldest();
            }

            var image = ahead.Remove(key, out var painted) ? painted.Painting.GetAwaiter().GetResult() : Paint(key);
            images[key] = node = new((key, painter.Settled(image)));
            bytes += node.Value.Image.Info.BytesSize;
        }

        byLastUse.AddLast(node);
        return node.Value.Image;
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
        var (skin, pixels, density) = key;
        var bleed = BleedOf(skin, density);
        var size = new SKImageInfo(pixels.Width + (2 * bleed), pixels.Height + (2 * bleed), SKColorType.Rgba8888);
        using var surface = SKSurface.Create(size);
        surface.Canvas.Translate(bleed, bleed);
        surface.Canvas.Scale(density);
        skin.Paint(surface.Canvas, SKRect.Create(pixels.Width / density, pixels.Height / density));
        return surface.Snapshot();
    }

    private void DropOldest()
    {
        var (key, image) = byLastUse.First();
        byLastUse.RemoveFirst();
        images.Remove(key);
        bytes -= image.Info.BytesSize;
        image.Dispose();
    }

    private readonly record struct Key(Skin Skin, SKSizeI Pixels, float Density);
}

using Quelmar.Engine.Drawing;
using SkiaSharp;

namespace Quelmar.Engine.UI.Painting;

/// <summary>The images of painted skins; those unused for longest go when there are too many.</summary>
internal sealed class SkinCache : IDisposable
{
    private const int WindowsKept = 3;
    private const int MostImages = 2048;

    private readonly Dictionary<Key, LinkedListNode<(Key Key, SKImage Image)>> images = [];
    private readonly LinkedList<(Key Key, SKImage Image)> byLastUse = [];
    private long bytes;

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

            images[key] = node = new((key, painter.Settled(Paint(key))));
            bytes += node.Value.Image.Info.BytesSize;
        }

        byLastUse.AddLast(node);
        return node.Value.Image;
    }

    public static int BleedOf(Skin skin, float density) => (int)MathF.Ceiling(skin.Bleed * density);

    public void Dispose()
    {
        while (images.Count > 0)
        {
            DropOldest();
        }
    }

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

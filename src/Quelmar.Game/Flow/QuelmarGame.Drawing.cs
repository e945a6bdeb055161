namespace Quelmar.Game.Flow;

// The picture of a frame: the field, and the interface over it.
public sealed partial class QuelmarGame
{
    private const int WindowsOfArtKept = 8;

    private static readonly SKRect WholeViewport = SKRect.Create(Viewport.Width, Viewport.Height);

    private Painter? painter;
    private int pixelHeight;

    /// <summary>Draws the game into a 16:9 rectangle of a canvas that counts device pixels.</summary>
    /// <param name="canvas">What to draw on.</param>
    /// <param name="picture">Where on it.</param>
    /// <param name="sharpHeight">The height that the art is rasterised for; it is stretched to any other.</param>
    /// <param name="atlas">The atlas of the canvas's graphics device, if it has one.</param>
    public void Draw(SKCanvas canvas, SKRectI picture, int sharpHeight, Atlas? atlas = null)
    {
        if (painter is null || painter.Canvas != canvas)
        {
            painter?.Dispose();
            painter = new Painter(canvas, World.Art, 1, atlas);
        }

        pixelHeight = sharpHeight;
        painter.Density = (float)sharpHeight / Viewport.Height;
        var windowBytes = Viewport.Width * Viewport.Height * float.Pow(Math.Max(painter.Density, 1), 2) * sizeof(uint);
        World.Art.DrawFrame(DrawWorld, (World, painter, picture), (long)(WindowsOfArtKept * windowBytes));
    }

    /// <summary>The current picture as a PNG file's content; by default as large as it was drawn last.</summary>
    public byte[] Capture(int? height = null)
    {
        var rows = height ?? Math.Max(pixelHeight, Viewport.Height);
        var size = new SKImageInfo(rows * Viewport.Width / Viewport.Height, rows, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var surface = SKSurface.Create(size);
        Draw(surface.Canvas, size.Rect, rows);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        return png?.ToArray() ?? throw new InvalidOperationException("The picture could not be encoded.");
    }

    /// <summary>Starts rasterising the title for a window that is still being opened.</summary>
    public void PrepareTitle(int height)
    {
        var title = World.Art.Get(OpningUIController.BackdropArt);
        World.Art.Prepare(title, height / title.ViewBox.Height);
    }

    /// <summary>Starts rasterising large pictures of the field that will be needed soon, off the main thread.</summary>
    public void PrepareField(params ReadOnlySpan<string> pictures)
    {
        if (pixelHeight == 0) return;

        foreach (var key in pictures)
        {
            World.Art.Prepare(World.Art.Get(key), FieldRenderer.DensityFor(World.Camera, pixelHeight));
        }
    }

    private static void DrawWorld((World, Painter, SKRectI) frame)
    {
        var (world, painter, picture) = frame;
        var canvas = painter.Canvas;
        canvas.Clear(SKColors.Black);
        canvas.Save();
        canvas.ClipRect(picture);
        canvas.Translate(picture.Left, picture.Top);
        canvas.Scale((float)picture.Height / Viewport.Height);
        if (!world.Interface.HidesField) world.Field.Draw(painter, world.Camera, WholeViewport);
        world.Interface.Draw(painter);
        canvas.Restore();
    }

    private void FitSafeArea()
    {
        var safe = Setup.Platform.SafeArea;
        const float units = 1 / UiRoot.PixelsPerUnit;
        World.Interface.SafeInsets = new Insets(
            safe.Left * units, safe.Top * units, (Viewport.Width - safe.Right) * units, (Viewport.Height - safe.Bottom) * units);
    }
}

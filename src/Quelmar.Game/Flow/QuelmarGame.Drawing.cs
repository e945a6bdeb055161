using Quelmar.Game.Screens.Home;

namespace Quelmar.Game.Flow;

// The picture of a frame: the field, and the interface over it.
public sealed partial class QuelmarGame
{
    private const int WindowsOfArtKept = 2;

    private static readonly SKRect WholeViewport = SKRect.Create(Viewport.Width, Viewport.Height);

    private Painter? painter;

    public ArtAhead Ahead { get; }

    /// <summary>Draws the game into a 16:9 rectangle of a canvas that counts device pixels.</summary>
    /// <param name="canvas">What to draw on.</param>
    /// <param name="picture">Where on it.</param>
    /// <param name="sharpHeight">The height that the art is rasterised for, if not the picture's.</param>
    /// <param name="atlas">The atlas of the canvas's graphics device, if it has one.</param>
    public void Draw(SKCanvas canvas, SKRectI picture, int? sharpHeight = null, Atlas? atlas = null)
    {
        if (painter is null || painter.Canvas != canvas)
        {
            painter?.Dispose();
            painter = new Painter(canvas, World.Art, 1, atlas);
        }

        Ahead.PixelHeight = sharpHeight ?? picture.Height;
        painter.Density = (float)Ahead.PixelHeight / Viewport.Height;
        var windowBytes = Viewport.Width * Viewport.Height * float.Pow(Math.Max(painter.Density, 1), 2) * sizeof(uint);
        World.Art.DrawFrame(DrawWorld, (World, painter, picture), (long)(WindowsOfArtKept * windowBytes));
    }

    /// <summary>
    /// Runs the first frame and draws it to nowhere, so that all its pixels are ready for a window that is still opening.
    /// The title's pictures are rasterised meanwhile, on other threads.
    /// </summary>
    public void Rehearse(int height)
    {
        var picture = SKRectI.Create(height * Viewport.Width / Viewport.Height, height);
        using var nowhere = new SKNoDrawCanvas(picture.Width, picture.Height);
        Ahead.PixelHeight = height;
        OpningUIController.PrepareArt(Ahead);
        RunFrame(0);
        Draw(nowhere, picture);
    }

    /// <summary>The current picture as a PNG file's content; by default as large as it was drawn last.</summary>
    public byte[] Capture(int? height = null)
    {
        var rows = height ?? Math.Max(Ahead.PixelHeight, Viewport.Height);
        var size = new SKImageInfo(rows * Viewport.Width / Viewport.Height, rows, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var surface = SKSurface.Create(size);
        Draw(surface.Canvas, size.Rect);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        return png?.ToArray() ?? throw new InvalidOperationException("The picture could not be encoded.");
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

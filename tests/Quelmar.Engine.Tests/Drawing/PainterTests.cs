/*
 * Checks that a painter's pictures come out right when state is carried over, either pixels kept
 * from frame to frame or the tint and wash of the picture before. Both tests write SVGs to a
 * temporary folder, draw them through an ArtLibrary onto a surface in memory and read single
 * pixels back.
 */
using Quelmar.Engine.Drawing;
using SkiaSharp;

namespace Quelmar.Engine.Tests.Drawing;

public sealed class PainterTests
{
    // Large enough that the C library gives each bitmap pages of its own, and takes them back when the bitmap goes.
    private const int Width = 400;
    private const int Height = 200;

    [Fact]
    public void Kept_pixels_outlive_the_bitmap_they_were_drawn_on()
    {
        var folder = Directory.CreateTempSubdirectory("art-").FullName;
        File.WriteAllText(Path.Combine(folder, "wall.svg"), Svg($"""<rect width="{Width}" height="{Height}" fill="#3A6"/>"""));
        File.WriteAllText(Path.Combine(folder, "dot.svg"), Svg("""<rect x="100" y="50" width="100" height="50" fill="#C33"/>"""));
        var art = new ArtLibrary(folder);
        using var surface = SKSurface.Create(new SKImageInfo(2 * Width, Height));
        using var painter = new Painter(surface.Canvas, art, 1);

        // The first frame makes the pictures and the later ones can use what was kept. The budget
        // of 1,048,576 bytes has room for both, at 400 × 200 × 4 = 320,000 each.
        for (var frame = 0; frame < 3; frame++)
        {
            art.DrawFrame(
                painter =>
                {
                    painter.Canvas.Clear();
                    painter.DrawPicture(art.Get("wall"), SKRect.Create(0, 0, Width, Height));
                    painter.DrawPicture(art.Get("dot"), SKRect.Create(Width, 0, Width, Height));
                },
                painter,
                budgetBytes: 1 << 20);
            GC.Collect();
            // Finalizers run on a thread of their own, so the next frame waits until dropped
            // bitmaps have really given up their memory.
            GC.WaitForPendingFinalizers();
        }

        using var pixels = surface.PeekPixels();
        // The SVG's short colours double each digit: #3A6 is 33AA66. The dot is drawn 400 to the
        // right, so its rectangle covers x from 500 to 600 and holds (550, 75) but not (450, 20).
        var (green, red) = (new SKColor(0x33, 0xAA, 0x66), new SKColor(0xCC, 0x33, 0x33));
        Assert.Equal(
            [green, green, red, SKColors.Empty],
            [pixels.GetPixelColor(0, 0), pixels.GetPixelColor(Width - 1, Height - 1), pixels.GetPixelColor(550, 75),
                pixels.GetPixelColor(450, 20)]);
    }

    [Fact]
    public void Each_picture_takes_its_own_tint_and_wash_whatever_was_drawn_before()
    {
        var folder = Directory.CreateTempSubdirectory("art-").FullName;
        File.WriteAllText(Path.Combine(folder, "white.svg"), Svg($"""<rect width="{Width}" height="{Height}" fill="#FFF"/>"""));
        var art = new ArtLibrary(folder);
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        using var painter = new Painter(surface.Canvas, art, 1);
        var (white, red, blue, faint) = (SKColors.White, SKColors.Red, SKColors.Blue, SKColors.White.WithAlpha(0x80));
        (SKColor Tint, SKColor Wash)[] looks =
        [
            (red, default), (red, default), (white, default), (white, blue), (red, blue), (red, default), (faint, default),
            (white, default),
        ];

        var picture = art.Get("white");
        surface.Canvas.Clear(SKColors.Black);
        var across = (float)Width / looks.Length;
        for (var i = 0; i < looks.Length; i++)
        {
            var (tint, wash) = looks[i];
            var filter = wash == default ? null : painter.Wash(wash);
            painter.DrawPicture(picture, SKRect.Create(i * across, 0, across, Height), tint, filter);
        }

        using var pixels = surface.PeekPixels();
        // Each strip is 400 / 8 = 50 wide and is read at its middle: 25, 75 and so on.
        Assert.Equal(
            [red, red, white, blue, blue, red, new SKColor(0x80, 0x80, 0x80), white],
            looks.Select((_, i) => pixels.GetPixelColor((int)((i + 0.5f) * across), Height / 2)));
    }

    private static string Svg(string content) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Width} {Height}">{content}</svg>""";
}

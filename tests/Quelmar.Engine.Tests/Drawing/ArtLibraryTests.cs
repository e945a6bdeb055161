using Quelmar.Engine.Drawing;
using SkiaSharp;

namespace Quelmar.Engine.Tests.Drawing;

public sealed class ArtLibraryTests : IDisposable
{
    private const string Svg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 400 400"><rect width="400" height="400"/></svg>
        """;
    private static readonly SKRect Whole = SKRect.Create(400, 400);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly SKBitmap bitmap = new(400, 400);
    private readonly SKCanvas canvas;
    private readonly Painter painter;

    public ArtLibraryTests()
    {
        File.WriteAllText(Path.Combine(folder.FullName, "next.svg"), Svg);
        canvas = new SKCanvas(bitmap);
        painter = new Painter(canvas, new ArtLibrary(folder.FullName), density: 1);
    }

    // Over a budget that holds nothing, pixels prepared for the next scene wait for it a while, but not for ever. The picture
    // is too large to be made inside the frame that misses it, so a miss shows as a second drawing.
    [Theory]
    [InlineData(10, 1)]
    [InlineData(400, 2)]
    public void Pixels_prepared_ahead_outlast_the_frames_before_they_are_drawn(int framesBefore, int drawsOfThatFrame)
    {
        Picture.WarmUp();
        var (art, next) = (painter.Art, painter.Art.Get("next"));
        art.Prepare(next, density: 1);
        for (var frame = 0; frame < framesBefore; frame++)
        {
            if (frame < 10) Thread.Sleep(50);
            art.DrawFrame(_ => { }, 0, budgetBytes: 1);
        }

        var draws = 0;
        art.DrawFrame(_ => { draws++; painter.DrawPicture(next, Whole); }, 0, budgetBytes: 1);

        Assert.Equal(drawsOfThatFrame, draws);
    }

    public void Dispose()
    {
        painter.Dispose();
        canvas.Dispose();
        bitmap.Dispose();
        folder.Delete(recursive: true);
    }
}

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
    public async Task Pixels_prepared_ahead_outlast_the_frames_before_they_are_drawn(int framesBefore, int drawsOfThatFrame)
    {
        Picture.WarmUp();
        var (art, next) = (painter.Art, painter.Art.Get("next"));
        await art.Prepare(next, density: 1);
        for (var frame = 0; frame < framesBefore; frame++)
        {
            art.DrawFrame(_ => { }, 0, budgetBytes: 1);
        }

        var draws = 0;
        art.DrawFrame(_ => { draws++; painter.DrawPicture(next, Whole); }, 0, budgetBytes: 1);

        Assert.Equal(drawsOfThatFrame, draws);
    }

    // Over a budget that one frame outgrows, a spark that comes and goes beside a backdrop drawn every frame keeps its pixels,
    // which the atlas then holds once, instead of being made and sent afresh each time it comes back.
    [Fact]
    public void Pictures_drawn_a_moment_ago_are_kept_beside_a_frame_that_outgrows_the_budget()
    {
        const string Dot = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 20"><circle cx="10" cy="10" r="9"/></svg>""";
        File.WriteAllText(Path.Combine(folder.FullName, "a.svg"), Dot);
        File.WriteAllText(Path.Combine(folder.FullName, "b.svg"), Dot);
        var sheet = new AtlasTests.Sheet();
        var art = new ArtLibrary(folder.FullName);
        using var withAtlas = new Painter(canvas, art, density: 1, new Atlas(sheet));

        for (var frame = 0; frame < 100; frame++)
        {
            var spark = art.Get(frame / 10 % 2 == 0 ? "a" : "b");
            art.DrawFrame(
                painter =>
                {
                    painter.DrawPicture(art.Get("next"), Whole);
                    painter.DrawPicture(spark, SKRect.Create(20, 20));
                },
                withAtlas,
                budgetBytes: 1);
        }

        Assert.Equal(2, sheet.Written.Count);
    }

    // A battle outgrows the budget in every frame and keeps what it draws: frames that have nothing to let go allocate nothing
    // for finding that out.
    [Fact]
    public void Frames_over_the_budget_with_nothing_to_let_go_allocate_nothing()
    {
        var (art, next) = (painter.Art, painter.Art.Get("next"));
        Action<int> draw = _ => painter.DrawPicture(next, Whole);
        void Frame() => art.DrawFrame(draw, 0, budgetBytes: 1);
        for (var frame = 0; frame < 3; frame++)
        {
            Frame();
        }

        var allocated = Enumerable.Range(0, 10).Select(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Frame();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }).ToList();

        // The runtime may allocate on the thread now and then, for work of its own such as compiling a method again; that
        // comes in one frame, and what the frames allocate comes in each of them.
        Assert.True(allocated.Count(bytes => bytes != 0) <= 1, $"Allocated in each frame: {string.Join(", ", allocated)}");
    }

    public void Dispose()
    {
        painter.Dispose();
        canvas.Dispose();
        bitmap.Dispose();
        folder.Delete(recursive: true);
    }
}

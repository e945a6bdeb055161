using Quelmar.Engine.Drawing;
using SkiaSharp;

namespace Quelmar.Engine.Tests.Drawing;

public sealed class RecordingTests : IDisposable
{
    private const string Red = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><rect width="8" height="8" fill="#F00"/></svg>
        """;

    private const string Blue = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><rect width="8" height="8" fill="#00F"/></svg>
        """;

    private static readonly int[] Widths = [8, 33];

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    // A recording begins with what it was made from, and the rest is Skia's. One left by an older SVG, or that Skia cannot
    // read, gives way to the SVG; a fresh one is what is drawn, which shows here as another drawing's commands behind it.
    [Theory]
    [InlineData("red", "blue", "blue")]
    [InlineData("blue", "blue", "red")]
    [InlineData("red", null, "red")]
    public void A_recording_is_played_back_only_for_the_SVG_it_was_made_from(string from, string? commands, string drawn)
    {
        var made = Recordings();
        var recording = made[from][..32];
        File.WriteAllBytes(
            Path.Combine(folder.FullName, "red" + ArtLibrary.RecordingExtension),
            [.. recording, .. commands is null ? new byte[40] : made[commands][32..]]);

        Assert.Equal(drawn == "red" ? SKColors.Red : SKColors.Blue, ColourOf(new ArtLibrary(folder.FullName).Get("red")));
    }

    // Skia writes a radial gradient whose first stop is not at its centre in a way that it reads back otherwise.
    [Fact]
    public void A_drawing_that_plays_back_otherwise_is_not_recorded()
    {
        File.WriteAllText(Path.Combine(folder.FullName, "ring.svg"), """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100">
              <defs><radialGradient id="ring"><stop offset="0.5" stop-color="#FFF4DA" stop-opacity="0"/>
                <stop offset="1" stop-color="#FFF4DA" stop-opacity="0.7"/></radialGradient></defs>
              <circle r="48" fill="url(#ring)"/>
            </svg>
            """);

        Assert.Null(new ArtLibrary(folder.FullName).Get("ring").Record([100]));
    }

    public void Dispose() => folder.Delete(recursive: true);

    private static SKColor ColourOf(Picture picture)
    {
        using var bitmap = new SKBitmap(8, 8);
        using (var canvas = new SKCanvas(bitmap)) picture.Paint(canvas, SKRect.Create(8, 8));
        return bitmap.GetPixel(4, 4);
    }

    private Dictionary<string, byte[]> Recordings()
    {
        var source = Directory.CreateDirectory(Path.Combine(folder.FullName, "source"));
        File.WriteAllText(Path.Combine(source.FullName, "red.svg"), Red);
        File.WriteAllText(Path.Combine(source.FullName, "blue.svg"), Blue);
        File.WriteAllText(Path.Combine(folder.FullName, "red.svg"), Red);
        var art = new ArtLibrary(source.FullName);
        return new()
        {
            ["red"] = art.Get("red").Record(Widths) ?? throw new InvalidOperationException("Red was not recorded."),
            ["blue"] = art.Get("blue").Record(Widths) ?? throw new InvalidOperationException("Blue was not recorded."),
        };
    }
}

using Quelmar.Engine.Drawing;
using SkiaSharp;

namespace Quelmar.Engine.Tests.Drawing;

public sealed class AtlasTests
{
    [Fact]
    public void Images_never_share_room_and_a_full_sheet_starts_afresh()
    {
        var sheet = new Sheet();
        var atlas = new Atlas(sheet);
        var images = Enumerable.Range(0, 400).Select(i => Blank(5 + (i * 7 % 40), 3 + (i * 5 % 25))).ToList();

        var places = images.ConvertAll(atlas.Place);

        Assert.Equal(places, images.ConvertAll(atlas.Place));
        Assert.All(sheet.Written, area => Assert.True(sheet.Image.Info.Rect.Contains(area)));
        Assert.All(sheet.Written, area => Assert.Single(sheet.Written, area.IntersectsWith));

        var homeless = images[places.IndexOf(null)];
        for (var frame = 0; frame < 30; frame++)
        {
            atlas.BeginFrame();
        }

        Assert.NotNull(atlas.Place(homeless));
    }

    private static SKImage Blank(int width, int height) => SKImage.Create(new SKImageInfo(width, height, SKColorType.Rgba8888));

    private sealed class Sheet : IAtlasSheet
    {
        public SKImage Image { get; } = Blank(256, 256);

        public List<SKRectI> Written { get; } = [];

        public void Write(SKRectI area, ReadOnlySpan<uint> pixels) => Written.Add(area);
    }
}

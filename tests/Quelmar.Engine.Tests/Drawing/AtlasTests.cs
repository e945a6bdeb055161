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

    // Shelves a row high for each height left most of the sheet empty, where the pictures of a battle come in many heights.
    [Fact]
    public void Images_of_many_heights_fill_most_of_the_sheet()
    {
        var sheet = new Sheet();
        var atlas = new Atlas(sheet);
        var images = Enumerable.Range(0, 29).Select(i => Blank(6 + (i * 37 % 100), 2 + (i * 13 % 48))).ToList();
        Assert.InRange(images.Sum(image => (image.Width + 2) * (image.Height + 2)), 0.6 * 256 * 256, 0.7 * 256 * 256);

        Assert.All(images, image => Assert.NotNull(atlas.Place(image)));
        Assert.All(sheet.Written, area => Assert.Single(sheet.Written, area.IntersectsWith));
    }

    // A changing number is a new image each time: it takes the place of one that is no longer drawn, and the images that are
    // drawn every frame keep theirs, rather than the sheet filling up and starting afresh.
    [Fact]
    public void New_images_take_the_places_of_those_no_longer_drawn()
    {
        var sheet = new Sheet();
        var atlas = new Atlas(sheet);
        var steady = Enumerable.Range(0, 30).Select(i => Blank(10 + (i * 11 % 40), 8 + (i * 7 % 30))).ToList();
        var steadyPlaces = steady.ConvertAll(atlas.Place);

        for (var frame = 0; frame < 600; frame++)
        {
            atlas.BeginFrame();
            Assert.Equal(steadyPlaces, steady.ConvertAll(atlas.Place));
            using var number = Blank(20 + (frame % 3 * 10), 12);
            var corner = Assert.NotNull(atlas.Place(number));

            var area = SKRectI.Create(corner.X - 1, corner.Y - 1, number.Width + 2, number.Height + 2);
            Assert.Equal(area, sheet.Written[^1]);
            Assert.Single(sheet.Written.Take(steady.Count).Append(area), area.IntersectsWith);
        }

        Assert.Equal(steady.Count + 600, sheet.Written.Count);
    }

    // GL writes a piece of the sheet at once, while the frame's draws wait for its end: an image drawn in a frame must still
    // find its own pixels, framed by a clear border, once every image of that frame has been placed. Steady images, ones
    // that come and go, and ones too large for the sheet are drawn at random for long enough to fill it many times.
    [Fact]
    public void Every_image_drawn_in_a_frame_finds_its_own_pixels_when_the_frame_ends()
    {
        var sheet = new OwnedSheet();
        var atlas = new Atlas(sheet);
        var random = new Random(7);
        var images = Enumerable.Range(0, 300)
            .Select(i => Filled(1 + random.Next(i % 10 == 0 ? 140 : 40), 1 + random.Next(60), 0xFF000000u | (uint)(i + 1)))
            .ToList();

        for (var frame = 0; frame < 400; frame++)
        {
            atlas.BeginFrame();
            var drawn = new List<(SKImage Image, SKPointI Corner)>();
            foreach (var image in images.Where((_, i) => i < 20 || random.Next(8) == 0 || (i / 40) == frame / 50 % 8))
            {
                if (atlas.Place(image) is { } corner) drawn.Add((image, corner));
            }

            foreach (var (image, corner) in drawn)
            {
                var framed = SKRectI.Create(corner.X - 1, corner.Y - 1, image.Width + 2, image.Height + 2);
                Assert.True(sheet.Image.Info.Rect.Contains(framed));
                Assert.True(sheet.Holds(image, corner), $"frame {frame}: an image at {framed} lost its pixels");
            }
        }
    }

    private static SKImage Blank(int width, int height) => SKImage.Create(new SKImageInfo(width, height, SKColorType.Rgba8888));

    internal sealed class Sheet : IAtlasSheet
    {
        public SKImage Image { get; } = Blank(256, 256);

        public List<SKRectI> Written { get; } = [];

        public void Write(SKRectI area, ReadOnlySpan<uint> pixels) => Written.Add(area);
    }

    /// <summary>A sheet whose image shows what was written, so that drawing from it draws what the atlas holds.</summary>
    internal sealed class PaintedSheet : IAtlasSheet, IDisposable
    {
        private readonly SKBitmap texels = new(new SKImageInfo(256, 256, SKColorType.Rgba8888, SKAlphaType.Premul));

        public PaintedSheet()
        {
            texels.Erase(SKColors.Transparent);
            Image = SKImage.FromPixels(texels.PeekPixels());
        }

        public SKImage Image { get; }

        public void Write(SKRectI area, ReadOnlySpan<uint> pixels)
        {
            var to = texels.GetPixelSpan();
            for (var y = 0; y < area.Height; y++)
            {
                var row = System.Runtime.InteropServices.MemoryMarshal.AsBytes(pixels.Slice(y * area.Width, area.Width));
                row.CopyTo(to[((((area.Top + y) * 256) + area.Left) * sizeof(uint))..]);
            }
        }

        public void Dispose()
        {
            Image.Dispose();
            texels.Dispose();
        }
    }

    private static SKImage Filled(int width, int height, uint colour)
    {
        using var pixels = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        pixels.Erase(new SKColor(colour));
        return SKImage.FromBitmap(pixels);
    }

    // Keeps what is written, to be read back.
    private sealed class OwnedSheet : IAtlasSheet
    {
        private readonly uint[] texels = new uint[256 * 256];

        public SKImage Image { get; } = Blank(256, 256);

        public void Write(SKRectI area, ReadOnlySpan<uint> pixels)
        {
            for (var y = 0; y < area.Height; y++)
            {
                pixels.Slice(y * area.Width, area.Width).CopyTo(texels.AsSpan(((area.Top + y) * 256) + area.Left));
            }
        }

        public bool Holds(SKImage image, SKPointI corner)
        {
            var expected = image.PeekPixels().GetPixelSpan<uint>()[0];
            for (var y = corner.Y - 1; y <= corner.Y + image.Height; y++)
            {
                for (var x = corner.X - 1; x <= corner.X + image.Width; x++)
                {
                    var inside = x >= corner.X && x < corner.X + image.Width && y >= corner.Y && y < corner.Y + image.Height;
                    if (texels[(y * 256) + x] != (inside ? expected : 0)) return false;
                }
            }

            return true;
        }
    }
}

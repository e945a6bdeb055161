using System.Collections.Concurrent;
using System.Numerics;
using Quelmar.Engine.Drawing;
using Quelmar.Engine.Input;
using Quelmar.Engine.Tests.Text;
using Quelmar.Engine.UI;
using Quelmar.Engine.UI.Controls;
using Quelmar.Engine.UI.Layout;
using Quelmar.Engine.UI.Painting;
using SkiaSharp;

namespace Quelmar.Engine.Tests.UI;

public class DrawingTests : UiTest
{
    [Fact]
    public void A_stretched_skin_keeps_its_corners_and_its_line()
    {
        Show(new Box(new RoundedSkin(SKColors.Red, 50, SKColors.Blue, 10)).Size(2000, 1000).At(Anchor.TopLeft));

        var pixels = Draw(Ui.Draw);

        Assert.Equal(SKColors.Red, pixels(400, 200));
        Assert.Equal(SKColors.Blue, pixels(799, 200));
        Assert.Equal(SKColors.Red, pixels(780, 395));
        Assert.Equal(0, pixels(799, 399).Alpha);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, 0.5f)]
    [InlineData(true, 1)]
    public void A_small_skin_copied_whole_matches_a_large_one_drawn_band_by_band(bool shaded, float opacity)
    {
        // Up to its middle from either end, a stretched skin is the same whatever its length; the short one is drawn in
        // one piece and the long one in bands, along both sides. A shaded skin differs in every column and row, so the
        // stretched one must be the same in both.
        Skin skin = shaded ? new ShadedSkin(60) : new RoundedSkin(SKColors.Red.WithAlpha(200), 60, SKColors.Blue, 15);
        var small = new Box(skin).Size(400, 200).At(Anchor.TopLeft);
        small.Opacity = opacity;
        var shown = Show(small);
        var whole = Draw(Ui.Draw);
        shown.Hide();
        var large = new Box(skin).Size(2000, 200).At(Anchor.TopLeft);
        large.Opacity = opacity;
        Show(large);
        var banded = Draw(Ui.Draw);

        var (smallRight, largeRight) = (160 + 3, 800 + 3);
        for (var y = 0; y < 90; y++)
        {
            for (var x = 0; x < 80; x++)
            {
                Assert.Equal(banded(x, y), whole(x, y));
                Assert.Equal(banded(largeRight - x, y), whole(smallRight - x, y));
            }
        }
    }

    [Fact]
    public void Nothing_is_drawn_under_an_opaque_canvas_or_out_of_a_lists_sight()
    {
        var drawn = new List<int>();
        Sketch Probe(int number) => new Sketch((_, _) => drawn.Add(number)).Height(500);
        Show(Probe(-1));
        var list = new ScrollView(gap: 0) { Opaque = true, Position = 0 };
        list.Add(Enumerable.Range(0, 300).Select(Probe));
        var page = Show(list);

        Draw(Ui.Draw);

        Assert.Equal([296, 297, 298, 299], drawn);
        Assert.True(Ui.HidesField);
        page.Opacity = 0.5f;
        Assert.False(Ui.HidesField);
    }

    [Fact]
    public void A_detached_widget_stands_on_its_pivot()
    {
        var box = new Box(new RoundedSkin(SKColors.Red)).Size(100);

        var pixels = Draw(painter => Ui.DrawDetached(painter, box, new Vector2(200, 200), Anchor.Bottom));

        Assert.Equal([SKColors.Red, SKColors.Red, SKColors.Empty], [pixels(181, 161), pixels(219, 199), pixels(200, 201)]);
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        var button = new Pressable { new Label(TestFonts.Format, "Sortie") }.Background(new RoundedSkin(SKColors.Red, 20));
        Show(new ScrollView { button });

        Draw(painter =>
        {
            long Frame()
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                Ui.Tick(0.03f);
                Ui.Draw(painter);
                return GC.GetAllocatedBytesForCurrentThread() - before;
            }

            // The first frame paints and lays out. Past it the interface allocates nothing, but the runtime may, now and
            // then, for work of its own on the thread, such as compiling a method again; that comes in one frame, and what
            // the interface allocates comes in every one.
            Frame();
            var allocated = Enumerable.Range(0, 8).Select(_ => Frame()).ToList();
            Assert.True(allocated.Count(bytes => bytes != 0) <= 1, $"Allocated in each frame: {string.Join(", ", allocated)}");
        });
    }

    [Fact]
    public void Each_fill_and_skin_takes_its_own_colour_whatever_was_drawn_before()
    {
        var (red, green) = (SKColors.Red, SKColors.Green);
        var blue = new RoundedSkin(SKColors.Blue, 10);
        Show(new Sketch((painter, _) =>
        {
            painter.Fill(SKRect.Create(0, 0, 100, 100), red);
            painter.Fill(SKRect.Create(100, 0, 100, 100), red);
            painter.Draw(blue, SKRect.Create(200, 0, 100, 100));
            painter.Fill(SKRect.Create(300, 0, 100, 100), red);
            painter.Fill(SKRect.Create(400, 0, 100, 100), green);
            painter.Draw(blue, SKRect.Create(500, 0, 100, 100));
        }).Size(1000, 100).At(Anchor.TopLeft));

        var pixels = Draw(Ui.Draw);

        const float middle = 50 * UiRoot.PixelsPerUnit;
        Assert.Equal(
            [red, red, SKColors.Blue, red, green, SKColors.Blue],
            Enumerable.Range(0, 6).Select(i => pixels((int)((100 * i * UiRoot.PixelsPerUnit) + middle), (int)middle)));
    }

    // The frame takes what was painted ahead for the same box and density, rather than painting it again on its own thread.
    [Fact]
    public void A_skin_painted_ahead_is_drawn_by_the_frame_without_painting_it_again()
    {
        var painters = new ConcurrentQueue<int>();
        var skin = new CountedSkin(SKColors.Red, painters);
        Show(new Box(skin).Size(1000, 500).At(Anchor.TopLeft));

        Ui.Prepare(skin, new SKSize(1000, 500), pixelHeight: 720);
        Assert.True(SpinWait.SpinUntil(() => !painters.IsEmpty, TimeSpan.FromSeconds(10)));
        var pixels = Draw(Ui.Draw);

        Assert.Equal(SKColors.Red, pixels(200, 100));
        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(painters));
    }

    // Skins painted for a screen that the player then turned away from are not held for good; asking again keeps them longer.
    [Fact]
    public void A_skin_painted_ahead_goes_when_no_frame_draws_it_for_long_unless_it_is_asked_for_again()
    {
        var painters = new ConcurrentQueue<int>();
        var (asked, forgotten) = (new CountedSkin(SKColors.Red, painters), new CountedSkin(SKColors.Blue, painters));
        var box = new SKSize(1000, 500);
        Ui.Prepare(asked, box, pixelHeight: 720);
        Ui.Prepare(forgotten, box, pixelHeight: 720);
        Draw(painter =>
        {
            for (var frame = 0; frame < 400; frame++)
            {
                if (frame == 200) Ui.Prepare(asked, box, pixelHeight: 720);
                Ui.Draw(painter);
            }
        });
        Assert.True(SpinWait.SpinUntil(() => painters.Count == 2, TimeSpan.FromSeconds(10)));

        Show(new Box(asked).Size(box.Width, box.Height).At(Anchor.TopLeft));
        Show(new Box(forgotten).Size(box.Width, box.Height).At(Anchor.BottomRight));
        var pixels = Draw(Ui.Draw);

        Assert.Equal([SKColors.Red, SKColors.Blue], [pixels(200, 100), pixels(1100, 650)]);
        Assert.Equal(3, painters.Count);
        Assert.Single(painters, thread => thread == Environment.CurrentManagedThreadId);
    }

    // Whoever draws a skin keeps the cache's entry for it, which spares a look-up in the next frame; it must give way once it
    // is no longer the image of what is drawn. The last frame must look as it does in an interface that draws it afresh.
    [Theory]
    [InlineData("text")]
    [InlineData("colour")]
    [InlineData("language")]
    [InlineData("skin")]
    [InlineData("size")]
    [InlineData("density")]
    [InlineData("evicted")]
    public void A_widget_draws_what_it_shows_now_whatever_it_kept_from_the_frame_before(string change)
    {
        var density = change == "density" ? 2 : 1;
        var (box, label, pill) = Scene(Ui);
        Frame(Ui, 1);
        switch (change)
        {
            case "text": label.Text = "Wood"; break;
            case "colour": label.Color = SKColors.Blue; break;
            case "language": Ui.Fonts.Use("ko"); break;
            case "skin": box.Background = new RoundedSkin(SKColors.Lime, 20); break;
            case "size": box.Width = 500; break;

            // Half the size at twice the density: as many pixels, painted larger. The pill's slice is as many pixels too, so
            // only the density tells its images apart.
            case "density": (box.Width, box.Height, pill.Width, pill.Height) = (200, 100, 50, 20); break;
            case "evicted":
                // Whole windows of skins painted at their full size push the scene's images out of the cache.
                var painters = new ConcurrentQueue<int>();
                var crowd = new Stack();
                foreach (var color in new[] { SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.Yellow })
                {
                    crowd.Add(new Box(new CountedSkin(color, painters)).Size(UiRoot.Width, UiRoot.Height));
                }

                Show(crowd);
                Frame(Ui, 1);
                crowd.Visible = false;
                break;
        }

        var drawn = Frame(Ui, density);
        using var fresh = new UiRoot(TestFonts.Create(), this);
        if (change == "language") fresh.Fonts.Use("ko");
        var (freshBox, freshLabel, freshPill) = Scene(fresh);
        (freshBox.Background, freshBox.Width, freshBox.Height) = (box.Background, box.Width, box.Height);
        (freshPill.Width, freshPill.Height) = (pill.Width, pill.Height);
        (freshLabel.Text, freshLabel.Color) = (label.Text, label.Color);

        Assert.Equal(Frame(fresh, density), drawn);

        static (Box, Label, Box) Scene(UiRoot ui)
        {
            var label = new Label(TestFonts.Format, "Gold");
            var box = new Box(new RoundedSkin(SKColors.Red, 20)) { label }.Size(400, 200).At(Anchor.TopLeft);

            // Small enough to be drawn from a stretched copy.
            var pill = new Box(new RoundedSkin(SKColors.Red, RoundedSkin.Round, SKColors.Blue, 4)).Size(100, 40)
                .At(Anchor.BottomLeft);
            ui.Add(new UiCanvas(0) { box, pill }).Show();
            return (box, label, pill);
        }

        static SKColor[] Frame(UiRoot ui, int density)
        {
            using var bitmap = new SKBitmap(Viewport.Width * density, Viewport.Height * density);
            using var canvas = new SKCanvas(bitmap);
            var noArt = Directory.CreateTempSubdirectory();
            var art = new ArtLibrary(noArt.FullName);
            noArt.Delete();
            using var painter = new Painter(canvas, art, density);
            canvas.Scale(density);
            canvas.Clear();
            ui.Draw(painter);
            return bitmap.Pixels;
        }
    }

    private static Func<int, int, SKColor> Draw(Action<Painter> draw)
    {
        const int Width = 1280;
        var noArt = Directory.CreateTempSubdirectory();
        var art = new ArtLibrary(noArt.FullName);
        noArt.Delete();

        using var bitmap = new SKBitmap(Width, 720);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter(canvas, art, density: 1);
        canvas.Clear();
        draw(painter);
        var pixels = bitmap.Pixels;
        return (x, y) => pixels[(y * Width) + x];
    }

    /// <summary>Red grows from left to right and green from top to bottom, over the whole box.</summary>
    private sealed record ShadedSkin(float Border) : Skin
    {
        public override Insets? FixedBorder => Border;

        public override void Paint(SKCanvas canvas, SKRect box)
        {
            using var across = SKShader.CreateLinearGradient(
                new(box.Left, 0), new(box.Right, 0), [SKColors.Black, SKColors.Red], SKShaderTileMode.Clamp);
            using var down = SKShader.CreateLinearGradient(
                new(0, box.Top), new(0, box.Bottom), [SKColors.Black, SKColors.Lime], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = across };
            canvas.DrawRect(box, paint);
            (paint.Shader, paint.BlendMode) = (down, SKBlendMode.Plus);
            canvas.DrawRect(box, paint);
        }
    }

    private sealed record CountedSkin(SKColor Color, ConcurrentQueue<int> Painters) : Skin
    {
        public override void Paint(SKCanvas canvas, SKRect box)
        {
            Painters.Enqueue(Environment.CurrentManagedThreadId);
            using var paint = new SKPaint { Color = Color };
            canvas.DrawRect(box, paint);
        }
    }
}

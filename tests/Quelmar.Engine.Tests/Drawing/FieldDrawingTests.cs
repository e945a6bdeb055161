/*
 * Tests how a field orders, places, scales and tints its visuals, and how often the art library
 * draws a frame. A test builds a scene, runs a frame or more, then draws onto a small in-memory
 * bitmap through DrawField, DrawnAt or DrawFrame. Mark notes its name, alpha and density in place
 * of painting, so order and detail are read from a list; other tests read back pixels. PlaceOf and
 * FieldMatrices derive from Visual to reach the matrices that it draws with. Random cases come
 * from fixed seeds, so a failure repeats.
 */
using System.Numerics;
using Quelmar.Engine.Drawing;
using Quelmar.Engine.Motion;
using Quelmar.Engine.Scenes;
using Quelmar.Engine.Tests.Scenes;
using Quelmar.Engine.Tests.Text;
using Quelmar.Engine.UI;
using Quelmar.Engine.UI.Layout;
using Quelmar.Engine.UI.Painting;
using SkiaSharp;

namespace Quelmar.Engine.Tests.Drawing;

public sealed class FieldDrawingTests
{
    [Fact]
    public void A_matrix_worked_out_ahead_is_the_one_that_the_canvas_would_hold()
    {
        var random = new Random(7);
        // Gives a value from -most up to, but not including, most. Negative scales therefore turn
        // up too, and the random matrices include mirrored ones.
        float Any(float most) => (random.NextSingle() - 0.5f) * 2 * most;
        // Four cases picked by hand come first: a plain scale under a mirroring, an offset under a
        // turn about a point, a turned outer matrix under a skew, and a flipped one whose skew
        // terms are negative zeros, which only the comparison by bits tells from plain zeros.
        List<(SKMatrix Outer, Matrix3x2 Inner)> cases =
        [
            (SKMatrix.CreateScaleTranslation(1.5f, 1.5f, 0, 0), Matrix3x2.CreateScale(-1, 1)),
            (SKMatrix.CreateScaleTranslation(0.75f, 0.75f, 213, 0), Matrix3x2.CreateRotation(0.3f, new Vector2(40, 90))),
            (SKMatrix.CreateRotationDegrees(17).PostConcat(SKMatrix.CreateScale(2, 2)), Matrix3x2.CreateSkew(0.1f, 0.2f)),
            (SKMatrix.CreateScaleTranslation(2, -2, 640, 360) with { SkewX = -0f, SkewY = -0f }, Matrix3x2.CreateScale(-0.5f, 1)),
        ];
        for (var i = 0; i < 200; i++)
        {
            var outer = SKMatrix.CreateRotation(Any(4)).PostConcat(SKMatrix.CreateScaleTranslation(Any(3), Any(3), Any(900), Any(900)));
            // Matrix3x2 products apply from left to right, so a point is scaled, then turned, then
            // moved.
            var inner = Matrix3x2.CreateScale(Any(2), Any(2)) * Matrix3x2.CreateRotation(Any(4))
                * Matrix3x2.CreateTranslation(Any(500), Any(500));
            cases.Add((outer, inner));
        }

        // Nothing is painted here. The canvas serves only to multiply matrices, so one pixel is
        // enough.
        using var bitmap = new SKBitmap(1, 1);
        using var canvas = new SKCanvas(bitmap);
        Assert.All(cases, each =>
        {
            canvas.SetMatrix(each.Outer);
            // Concat puts the inner matrix before the one already set: a point goes through Inner
            // first and Outer after it. ThenOf takes its arguments as outer, inner to match.
            canvas.Concat(FieldMatrices.ToSkiaMatrix(each.Inner));
            Assert.Equal(canvas.TotalMatrix.Values, FieldMatrices.ThenOf(each.Outer, each.Inner).Values);

            // A figure facing right takes the matrix as the canvas would give it back; one facing left is mirrored without
            // asking the canvas. Both to the bit, zeros' signs included, so its parts are set as before. Where both terms of
            // a sum are negative zeros the canvas's own product gives a positive one, so those are compared by value.
            canvas.SetMatrix(each.Outer);
            Assert.Equal(Bits(each.Outer), Bits(canvas.TotalMatrix));
            var mirrored = FieldMatrices.MirroredOf(each.Outer);
            canvas.SetMatrix(each.Outer);
            canvas.Scale(-1, 1);
            Assert.Equal(Bits(canvas.TotalMatrix), Bits(mirrored));
            // The canvas still holds the mirrored matrix, so this checks that a mirrored result
            // can in turn serve as the outer matrix of a part.
            canvas.Concat(FieldMatrices.ToSkiaMatrix(each.Inner));
            Assert.Equal(canvas.TotalMatrix.Values, FieldMatrices.ThenOf(mirrored, each.Inner).Values);
        });

        // Compares raw bits because 0f equals -0f as a number, though their sign bits differ.
        static int[] Bits(SKMatrix matrix) => Array.ConvertAll(matrix.Values, BitConverter.SingleToInt32Bits);
    }

    [Fact]
    public void A_frame_that_lacks_a_few_small_pictures_makes_them_at_once_and_a_large_one_draws_it_again()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            File.WriteAllText(Path.Combine(folder.FullName, "dot.svg"), Square(40));
            File.WriteAllText(Path.Combine(folder.FullName, "wall.svg"), Square(1200));
            string[] sparks = ["spark0", "spark1", "spark2", "spark3", "spark4"];
            foreach (var spark in sparks) File.WriteAllText(Path.Combine(folder.FullName, $"{spark}.svg"), Square(128));
            var art = new ArtLibrary(folder.FullName);

            // The number is how often the library called the drawing back. The dot has 1,600
            // pixels and is made within the first drawing; the wall has 1,440,000 and needs a
            // second one, but only the first time, since the next frame finds it kept.
            Assert.Equal((1, SKColors.Red), DrawFrame(art, 40, "dot"));
            Assert.Equal((2, SKColors.Red), DrawFrame(art, 1200, "wall"));
            Assert.Equal((1, SKColors.Red), DrawFrame(art, 1200, "wall"));

            // What is made at once is counted over the frame: four sparks fill it, and the fifth waits for a second drawing.
            Assert.Equal((2, SKColors.Red), DrawFrame(art, 128, sparks));
            Assert.Equal((1, SKColors.Red), DrawFrame(art, 128, sparks));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_renewed_visual_is_drawn_as_a_new_one_after_the_others_of_its_order_and_depth()
    {
        var test = new TestWorld();
        List<string> drawn = [];
        // The node's height sets the depth: a lower node is drawn later within its order, as
        // "lower" shows, while a higher Order comes after every depth.
        Mark Put(string name, float y = 0, int order = 0) =>
            test.World.Scene.AddChild(name, new Vector2(0, y)).Add(new Mark(drawn) { Order = order });

        var first = Put("a");
        foreach (var (name, y, order) in new[] { ("b", 0f, 0), ("c", 0, 0), ("lower", -1, 0), ("above", 0, 1) }) Put(name, y, order);
        // The first marks must have been through a frame before one is renewed; otherwise all
        // would still be new and the renewal would prove nothing. "d" is added after the renewal,
        // so it must follow "a".
        test.Run();
        first.Renew();
        Put("d");
        test.Run();

        DrawField(test);

        Assert.Equal("b c a d lower above", string.Join(" ", drawn));
    }

    [Fact]
    public void What_is_wholly_see_through_is_left_out_and_the_rest_is_drawn_in_order_with_the_opacity_above_it()
    {
        var test = new TestWorld();
        List<string> drawn = [];
        var faded = test.World.Scene.AddChild("faded");
        faded.Opacity = 0.5f;
        // Puts a mark under the given parent. Its drawn alpha is the tint's alpha times the
        // opacity of its own node and of those above it.
        Mark Put(string name, Node parent, byte alpha, float opacity = 1)
        {
            var node = parent.AddChild(name);
            node.Opacity = opacity;
            return node.Add(new Mark(drawn) { Tint = SKColors.White.WithAlpha(alpha) });
        }

        // The half-clear mark under the faded node comes to 128 × 0.5 = 64. The one at 0.003 comes
        // to 255 × 0.003 = 0.77, less than one step of alpha, and is left out, while a plain alpha
        // of 1 is still drawn.
        Mark[] marks =
        [
            Put("whole", test.World.Scene, 255),
            Put("clear", test.World.Scene, 0),
            Put("all-but-gone", test.World.Scene, 255, opacity: 0.003f),
            Put("half", faded, 128),
            Put("faint", test.World.Scene, 1),
        ];
        test.Run();

        DrawField(test);

        Assert.Equal("whole half faint", string.Join(" ", drawn));
        // A mark that was left out keeps the zero that DrawnAlpha starts with, so the two zeros
        // mean "not drawn".
        Assert.Equal([255, 0, 0, 64, 1], marks.Select(mark => mark.DrawnAlpha));
    }

    [Fact]
    public void Visuals_that_pass_one_another_are_drawn_in_order_in_every_frame()
    {
        var test = new TestWorld();
        var random = new Random(3);
        List<string> drawn = [];
        // Made is the test's own count of creations and renewals. It settles ties, as the field
        // must: of two marks with equal order and depth, the one made or renewed later is drawn
        // later.
        List<(Mark Mark, long Made)> marks = [];
        var made = 0L;
        // Gives heights from -4 to 3.5 in steps of a half. Halves are exact in a float and there
        // are only sixteen heights, so equal depths are common and really equal.
        float AnyHeight() => random.Next(16) * 0.5f - 4;
        void Put()
        {
            // Keeps x between -8 and 7, inside the 9.6 units that the view reaches to each side,
            // so that no mark is missing from the drawing for lying too far out sideways.
            var node = test.World.Scene.AddChild($"m{marks.Count}", new Vector2(random.Next(-8, 8), AnyHeight()));
            marks.Add((node.Add(new Mark(drawn) { Order = random.Next(3), DepthBias = random.Next(2) * 0.5f }), made++));
        }

        for (var i = 0; i < 60; i++) Put();
        for (var frame = 0; frame < 40; frame++)
        {
            // Most frames a few step past their neighbours; now and again all of them are shuffled.
            foreach (var (mark, _) in marks)
            {
                var node = mark.Node;
                // Frames 9, 19, 29 and 39 give new heights to all, which the order must survive as
                // well as the small steps of at most half a unit in the other frames.
                if (frame % 10 == 9) node.Position = node.Position with { Y = AnyHeight() };
                else if (random.Next(4) == 0) node.Position += new Vector2(0, random.Next(-1, 2) * 0.5f);
            }

            var renewed = random.Next(marks.Count);
            marks[renewed].Mark.Renew();
            // The entry takes the next number, because a renewed mark goes behind its equals as a
            // new one would. This holds even if the mark is switched off at the time.
            marks[renewed] = (marks[renewed].Mark, made++);
            var switched = marks[random.Next(marks.Count)].Mark;
            // Switching leaves Made alone: a mark that is switched on again is expected back in
            // its former place among its equals, not at the end.
            switched.Enabled = !switched.Enabled;
            if (frame % 3 == 0) Put();
            test.Run();
            drawn.Clear();

            DrawField(test);

            // Works the order out afresh by sorting everything. Depth is the bias less the height,
            // so a mark at 1 with bias 0.5 ties with one at 0.5 without bias (both -0.5), and Made
            // then decides. Made is unique, so just one order is right.
            var expected = marks.Where(each => each.Mark.Enabled)
                .OrderBy(each => each.Mark.Order)
                .ThenBy(each => each.Mark.DepthBias - each.Mark.Node.Position.Y)
                .ThenBy(each => each.Made)
                .Select(each => each.Mark.Node.Name);
            Assert.Equal(expected, drawn);
        }
    }

    [Fact]
    public void A_visual_is_drawn_in_the_detail_of_its_larger_scale_and_reaches_into_view_as_far_as_it_is_scaled()
    {
        var test = new TestWorld();
        List<string> drawn = [];
        (Vector2 Scale, float Detail)[] cases =
            [(Vector2.One, 1), (new(3, 1), 4), (new(-3, 0.5f), 4), (new(2.2f, -1), 2), (new(0.2f, 0.2f), 0.5f), (new(10, 10), 4)];
        // The larger of the two scales counts, whatever its sign: (-3, 0.5) is drawn like (3, 1).
        // The detail goes in powers of two, 3 giving 4 and 2.2 giving 2, and stays between a half
        // and four: 0.2 gives 0.5 and 10 gives 4.
        var marks = cases.Select((each, i) =>
        {
            var node = test.World.Scene.AddChild($"m{i}");
            node.Scale = each.Scale;
            return node.Add(new Mark(drawn));
        }).ToList();

        // The view reaches 9.6 units to each side: at 11 only a mark scaled up reaches into it.
        var edge = test.World.Scene.AddChild("edge", new Vector2(11, 0)).Add(new Mark(drawn));
        test.Run();
        DrawField(test);

        // The first mark has scale one, so dividing by its density takes out the view's own pixels
        // per unit and leaves the detail alone.
        var unit = marks[0].DrawnDensity;
        Assert.Equal(cases.Select(each => each.Detail), marks.Select(mark => mark.DrawnDensity / unit));
        Assert.DoesNotContain("edge", drawn);

        // Both scales change after the marks have been drawn once, so a detail or reach remembered
        // from the first drawing would fail here. The edge mark, at 11 with a reach of 1, began at
        // 10, outside 9.6; scaled by 2 it begins at 9. Only its height is scaled, yet it reaches
        // further sideways too.
        marks[1].Node.Scale = Vector2.One;
        edge.Node.Scale = new Vector2(1, 2);
        test.Run();
        drawn.Clear();
        DrawField(test);

        Assert.Equal(1, marks[1].DrawnDensity / unit);
        Assert.Contains("edge", drawn);
        Assert.Equal(2, edge.DrawnDensity / unit);
    }

    [Fact]
    public void A_sprite_given_other_art_after_it_started_draws_that_picture_where_it_lies_and_as_far_as_it_reaches()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            File.WriteAllText(Path.Combine(folder.FullName, "small.svg"), Square(100));
            File.WriteAllText(
                Path.Combine(folder.FullName, "wide.svg"),
                """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 300 100"><rect width="300" height="100" fill="#00F"/></svg>""");
            var world = new World(new ArtLibrary(folder.FullName), new UiRoot(TestFonts.Create()));
            world.Camera.Height = 3.6f;

            // Ten pixels to a unit, and the view reaches 3.2 units to each side: the small square lies wholly outside it.
            var sprite = world.Scene.AddChild("box", new Vector2(-5, 0)).Add(new Sprite("small"));
            world.RunFrame(1f / 30);
            Assert.Equal(SKColors.Empty, DrawnAt(world, 5, 23));

            sprite.Art = "wide";
            world.RunFrame(1f / 30);
            // Pixel 5 lies at (5 - 32) / 10 = -2.7 and pixel 15 at -1.7. The wide picture covers
            // -5 to -2, so the first is blue and the second empty. Reach left over from the small
            // square would keep the sprite out of view altogether.
            Assert.Equal(SKColors.Blue, DrawnAt(world, 5, 23));
            Assert.Equal(SKColors.Empty, DrawnAt(world, 15, 23));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void Figures_facing_either_way_washed_or_not_and_particles_are_drawn_at_their_own_nodes_whatever_came_before()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            // A figure whose one part is red on its left and blue on its right, and a red dot for the particles.
            File.WriteAllText(
                Path.Combine(folder.FullName, "figure.svg"),
                """
                <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -100 100 100">
                  <g id="body" data-pivot="0 0">
                    <rect x="-50" y="-100" width="50" height="100" fill="#F00"/>
                    <rect x="0" y="-100" width="50" height="100" fill="#00F"/>
                  </g>
                </svg>
                """);
            File.WriteAllText(Path.Combine(folder.FullName, "dot.svg"), Square(40));
            var world = new World(new ArtLibrary(folder.FullName), new UiRoot(TestFonts.Create()));
            world.Camera.Height = 3.6f;

            // Ten pixels to a unit, the middle of the view at (32, 18). Each is drawn after the one before it.
            Figure Put(float x, int order)
            {
                var node = world.Scene.AddChild($"figure{order}", new Vector2(x, 0));
                // The one state has a pose that is default at every moment, so the figure's part
                // stays where the SVG puts it and the pixels can be foretold.
                var animator = node.Add(new Animator(new AnimationState("still", 1, (_, _) => default), []));
                return node.Add(new Figure("figure", animator) { Order = order });
            }

            Put(-2.5f, 0);
            Put(-1, 1).FlipX = true;
            Put(0.5f, 2).Wash = SKColors.Lime;
            // One particle without speed stays on its node. Its life outlasts the frame, and at a
            // size of 0.4 it covers about four pixels around (54, 18), well clear of x = 47.
            var still = new ParticleStyle("dot") { Burst = 1, Speed = 0, Life = 10, Size = 0.4f, EndScale = 1 };
            world.Scene.AddChild("sparks", new Vector2(2.2f, 0)).Add(new ParticleEmitter(still) { Order = 3 });
            world.RunFrame(1f / 30);

            (int X, int Y, SKColor Colour)[] expected =
            [
                (4, 13, SKColors.Red), (10, 13, SKColors.Blue),
                (19, 13, SKColors.Blue), (25, 13, SKColors.Red),
                (34, 13, SKColors.Lime), (40, 13, SKColors.Lime),
                (54, 17, SKColors.Red), (47, 17, SKColors.Empty),
            ];
            Assert.Equal(expected, expected.Select(each => (each.X, each.Y, DrawnAt(world, each.X, each.Y))));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    // A widget on the field sets the canvas once where its corner lies, in place of being set to its node and then moved and
    // scaled; whatever the node's turn and scale and the widget's pivot, it must draw the very pixels that way gave, from the
    // very matrix to the bit.
    [Fact]
    public void A_widget_on_the_field_draws_as_it_would_be_drawn_by_itself_at_its_node()
    {
        List<(float Turn, float Scale, Vector2 At, Anchor Pivot)> cases =
        [
            (0, 1, new(0.3f, -0.2f), Anchor.Bottom),
            (0, 1, new(-1.13f, 0.71f), Anchor.TopLeft),
            (0, 1.5f, new(0.5f, 0.5f), Anchor.Center),
            (27, 1, new(0.05f, 0.4f), Anchor.Bottom),
            (180, 0.75f, new(-0.6f, 0), Anchor.Right),
            (-90, 2, new(1.07f, -0.33f), Anchor.TopLeft),
        ];
        var random = new Random(5);
        Anchor[] pivots = [Anchor.Bottom, Anchor.TopLeft, Anchor.Center, Anchor.Right];
        // Adds turns from -306 to 304.3 degrees, past half a turn both ways, scales from 0.5 to
        // 2.5 and places within one unit of the middle, with the four pivots taken in rotation.
        for (var i = 0; i < 40; i++)
        {
            var at = new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * 2;
            cases.Add((random.Next(-180, 180) * 1.7f, 0.5f + (2 * random.NextSingle()), at, pivots[i % pivots.Length]));
        }

        // The widget needs no pictures, so the folder stays empty; the plain Delete at the end
        // relies on that, as it throws for a folder with anything in it.
        var folder = Directory.CreateTempSubdirectory();
        var (art, fonts) = (new ArtLibrary(folder.FullName), TestFonts.Create());
        Assert.All(cases, each =>
        {
            var world = new World(art, new UiRoot(fonts));
            world.Camera.Height = 3.6f;
            var node = world.Scene.AddChild("number", each.At);
            (node.Rotation, node.Scale) = (each.Turn, new Vector2(each.Scale));
            // The sketch adds the canvas's matrix each time the widget is drawn: the first entry
            // comes from the field, the second from the drawing by itself.
            List<int[]> matrices = [];
            var widget = new Box(new RoundedSkin(SKColors.Red, 6))
            {
                new Label(TestFonts.Format, "42"),
                new Sketch((painter, _) => matrices.Add(Array.ConvertAll(painter.Canvas.TotalMatrix.Values, BitConverter.SingleToInt32Bits))),
            }.Size(37, 23);
            // PlaceOf sits on the same node with the lower order, so it has taken the node's
            // matrix and density by the time the field is drawn.
            var place = node.Add(new PlaceOf());
            node.Add(new FieldWidget(widget) { Pivot = each.Pivot, Order = 1 });
            world.RunFrame(1f / 30);

            var onField = Pixels(painter => world.Field.Draw(painter, world.Camera, SKRect.Create(64, 36)));
            // This must come after the drawing on the field, which fills in place. The widget goes
            // at zero because the matrix already carries the node's position, turn and scale.
            var byItself = Pixels(painter =>
            {
                painter.Density = place.Density;
                painter.Canvas.SetMatrix(place.Matrix);
                world.Interface.DrawDetached(painter, widget, Vector2.Zero, each.Pivot, 1080 / UiRoot.Height);
            });
            Assert.Equal(byItself, onField);
            // Two blank bitmaps would be equal as well, so something must have been painted.
            Assert.Contains(onField, pixel => pixel != 0);
            Assert.Equal(matrices[0], matrices[1]);

            byte[] Pixels(Action<Painter> draw)
            {
                using var bitmap = new SKBitmap(64, 36);
                using var canvas = new SKCanvas(bitmap);
                using var painter = new Painter(canvas, world.Art, density: 1);
                canvas.Clear();
                draw(painter);
                // Bytes gives a managed copy, which outlives the bitmap that is disposed of here.
                return bitmap.Bytes;
            }
        });
        folder.Delete();
    }

    /// <summary>
    /// Draws the whole field afresh and gives one pixel. It goes through the library's DrawFrame,
    /// which may call back more than once when a picture is lacking; clearing first keeps an
    /// earlier attempt from showing.
    /// </summary>
    private static SKColor DrawnAt(World world, int x, int y)
    {
        using var bitmap = new SKBitmap(64, 36);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter(canvas, world.Art, density: 1);
        world.Art.DrawFrame(
            _ =>
            {
                canvas.Clear();
                world.Field.Draw(painter, world.Camera, SKRect.Create(64, 36));
            },
            0,
            long.MaxValue);
        return bitmap.GetPixel(x, y);
    }

    /// <summary>
    /// Draws the field once and drops the pixels. Marks paint no pictures, so the library's
    /// DrawFrame is not needed around it.
    /// </summary>
    private static void DrawField(TestWorld test)
    {
        using var bitmap = new SKBitmap(64, 36);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter(canvas, test.World.Art, density: 1);
        test.World.Field.Draw(painter, test.World.Camera, SKRect.Create(64, 36));
    }

    private static (int Draws, SKColor Middle) DrawFrame(ArtLibrary art, int size, params string[] keys)
    {
        using var bitmap = new SKBitmap(size, size);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter(canvas, art, density: 1);
        // ToList looks the pictures up once, before the frame begins, and not again in each
        // drawing.
        var pictures = keys.Select(art.Get).ToList();
        var draws = 0;
        art.DrawFrame(
            _ =>
            {
                draws++;
                canvas.Clear();
                foreach (var picture in pictures) painter.DrawPicture(picture, SKRect.Create(size, size));
            },
            0,
            long.MaxValue);
        return (draws, bitmap.GetPixel(size / 2, size / 2));
    }

    private static string Square(int size) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {size} {size}"><rect width="{size}" height="{size}" fill="#F00"/></svg>""";

    /// <summary>Notes that it was drawn.</summary>
    private sealed class Mark(List<string> drawn) : Visual
    {
        /// <summary>
        /// One unit at scale one; the tests of what lies outside the view count on this number.
        /// </summary>
        protected override float Reach => 1;

        /// <summary>The opacity that it was last drawn with.</summary>
        public byte DrawnAlpha { get; private set; }

        /// <summary>The painter's density when it was last drawn.</summary>
        public float DrawnDensity { get; private set; }

        protected override void Draw(Painter painter, SKColor tint)
        {
            drawn.Add(Node.Name);
            (DrawnAlpha, DrawnDensity) = (tint.Alpha, painter.Density);
        }
    }

    /// <summary>Keeps the matrix and density that the field draws its node with.</summary>
    private sealed class PlaceOf : Visual
    {
        public SKMatrix Matrix { get; private set; }

        public float Density { get; private set; }

        protected override float Reach => 1;

        // As a widget on the field does, whatever the node's scale.
        protected override bool FollowsScale => false;

        /// <summary>
        /// Takes the overload that is handed the node's matrix, and does not pass on to the one
        /// below, so nothing is painted.
        /// </summary>
        protected override void Draw(Painter painter, SKColor tint, SKMatrix place) => (Matrix, Density) = (place, painter.Density);

        protected override void Draw(Painter painter, SKColor tint)
        {
        }
    }

    /// <summary>Lends the tests what a visual uses to set its canvas.</summary>
    private sealed class FieldMatrices : Visual
    {
        /// <summary>
        /// Never put in a scene: deriving from Visual is what opens the inherited matrix methods to
        /// the static ones below, and the overrides only complete the class.
        /// </summary>
        protected override float Reach => 0;

        public static SKMatrix ToSkiaMatrix(Matrix3x2 m) => ToSkia(m);

        public static SKMatrix ThenOf(SKMatrix outer, Matrix3x2 inner) => Then(outer, inner);

        public static SKMatrix MirroredOf(SKMatrix matrix) => Mirrored(matrix);

        protected override void Draw(Painter painter, SKColor tint)
        {
        }
    }
}

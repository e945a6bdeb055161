using System.Numerics;
using Quelmar.Engine.Physics;
using SkiaSharp;

namespace Quelmar.Engine.Drawing;

/// <summary>Draws what a camera sees of the field, back to front.</summary>
public sealed class FieldRenderer
{
    private static readonly Matrix3x2 PictureToWorld =
        Matrix3x2.CreateScale(1 / Visual.UnitsPerWorldUnit, -1 / Visual.UnitsPerWorldUnit);

    private readonly List<Visual> visuals = [];
    private Seen[] seen = [];
    private Place[] places = [];
    private int seenCount;
    private long made;

    /// <summary>Device pixels to a picture unit when a camera fills a view so many pixels high.</summary>
    public static float DensityFor(Camera camera, float pixelHeight) => pixelHeight / camera.Height / Visual.UnitsPerWorldUnit;

    /// <summary>Draws into a rectangle of the painter's canvas: the whole window, or a panel of the interface.</summary>
    public void Draw(Painter painter, Camera camera, SKRect rect)
    {
        var (canvas, outerDensity) = (painter.Canvas, painter.Density);
        var scale = rect.Height / camera.Height;
        var density = DensityFor(camera, rect.Height * outerDensity);
        var toRect = Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(rect.MidX, rect.MidY);
        Gather(new WorldBox(camera.Position, new Vector2(rect.Width, rect.Height) / scale));

        canvas.Save();
        canvas.ClipRect(rect);
        var outer = canvas.TotalMatrix;
        foreach (var place in places.AsSpan(0, seenCount))
        {
            var (visual, tint, largest) = seen[place.Index];
            var inView = PictureToWorld * visual.Node.WorldMatrix;
            inView.Translation -= camera.Position;
            var placed = Then(outer, ToSkia(inView * toRect));
            painter.Density = density * (visual.FollowsScale ? DetailFor(visual, largest) : 1);
            visual.Draw(painter, tint, placed);
        }

        canvas.Restore();
        painter.Density = outerDensity;
        Array.Clear(seen, 0, seenCount);
    }

    internal static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>
    /// What a canvas set to <paramref name="outer"/> would hold after concatenating <paramref name="inner"/>, worked out as
    /// Skia works it out, to the last bit, for one call to the canvas in place of two.
    /// </summary>
    internal static SKMatrix Then(SKMatrix outer, SKMatrix inner) => new(
        (outer.ScaleX * inner.ScaleX) + (outer.SkewX * inner.SkewY),
        (outer.ScaleX * inner.SkewX) + (outer.SkewX * inner.ScaleY),
        (outer.ScaleX * inner.TransX) + ((outer.SkewX * inner.TransY) + outer.TransX),
        (outer.SkewY * inner.ScaleX) + (outer.ScaleY * inner.SkewY),
        (outer.SkewY * inner.SkewX) + (outer.ScaleY * inner.ScaleY),
        (outer.SkewY * inner.TransX) + ((outer.ScaleY * inner.TransY) + outer.TransY),
        0,
        0,
        1);

    /// <summary>
    /// What a canvas set to <paramref name="matrix"/> would hold after translating by <paramref name="by"/> and then scaling
    /// by <paramref name="scale"/> both ways, worked out as Skia works it out, to the last bit.
    /// </summary>
    internal static SKMatrix TranslatedAndScaled(SKMatrix matrix, SKPoint by, float scale)
    {
        var m = matrix;
        if (by.X != 0 || by.Y != 0)
        {
            m = m with
            {
                TransX = (m.ScaleX * by.X) + ((m.SkewX * by.Y) + (0 + m.TransX)),
                TransY = (m.SkewY * by.X) + ((m.ScaleY * by.Y) + (0 + m.TransY)),
                Persp2 = (m.Persp0 * by.X) + ((m.Persp1 * by.Y) + (0 + m.Persp2)),
            };
        }

        return scale == 1 ? m : m with
        {
            ScaleX = m.ScaleX * scale,
            SkewY = m.SkewY * scale,
            Persp0 = m.Persp0 * scale,
            SkewX = m.SkewX * scale,
            ScaleY = m.ScaleY * scale,
            Persp1 = m.Persp1 * scale,
        };
    }

    /// <summary>
    /// What a canvas set to <paramref name="matrix"/> would hold after scaling by (-1, 1): the first column's signs change,
    /// zeros included.
    /// </summary>
    internal static SKMatrix Mirrored(SKMatrix matrix) =>
        matrix with { ScaleX = -matrix.ScaleX, SkewY = -matrix.SkewY, Persp0 = -matrix.Persp0 };

    internal void Add(Visual visual)
    {
        Renew(visual);
        visuals.Add(visual);
    }

    internal void Renew(Visual visual) => visual.Age = made++;

    internal void ForgetTheGone() => visuals.RemoveAll(static visual => visual.Node.IsGone);

    /// <summary>The node's scale rounded to a power of two, so that growing and shrinking need only a few rasters.</summary>
    private static float DetailFor(Visual visual, float scale)
    {
        if (scale == visual.DetailScale) return visual.Detail;

        visual.DetailScale = scale;
        return visual.Detail = Math.Clamp(MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale / 1.2f))), 0.5f, 4);
    }

    private static float LargestScale(Visual visual)
    {
        var scale = Vector2.Abs(visual.Node.WorldScale);
        return Math.Max(scale.X, scale.Y);
    }

    private void Gather(WorldBox view)
    {
        if (seen.Length < visuals.Count)
        {
            var room = Math.Max(visuals.Count, 2 * seen.Length);
            (seen, places) = (new Seen[room], new Place[room]);
        }

        seenCount = 0;
        foreach (var visual in visuals)
        {
            if (!visual.Enabled || !visual.Node.IsLive || !visual.Shows) continue;
            var position = visual.Node.Position;
            var scale = LargestScale(visual);
            var extent = new WorldBox(position, new Vector2(2 * visual.Reach * scale));
            if (!view.Overlaps(extent)) continue;

            // What is wholly see-through draws nothing: a battle holds about a hundred faded figures of the dead.
            var opacity = Math.Clamp(visual.Node.WorldOpacity, 0, 1);
            var tint = visual.Tint.WithAlpha((byte)(visual.Tint.Alpha * opacity));
            if (tint.Alpha == 0) continue;

            var depth = visual.DepthFrom is { } from ? from.Position.Y : position.Y;
            places[seenCount] = new(visual.Order, visual.DepthBias - depth, visual.Age, seenCount);
            seen[seenCount++] = new(visual, tint, scale);
        }

        // The places alone are sorted, and the visuals are then drawn from where each was gathered.
        places.AsSpan(0, seenCount).Sort();
    }

    /// <summary>A visual to be drawn, its tint with the opacity of the nodes above it, and the larger of its scales.</summary>
    private readonly record struct Seen(Visual Visual, SKColor Tint, float Scale);

    /// <summary>
    /// Where a visual comes in the drawing: by order, then from the back, then first come first drawn. No two visuals share
    /// an age, so any sort gives the same order. <paramref name="Index"/> is where it was gathered.
    /// </summary>
    private readonly record struct Place(int Order, float Depth, long Age, int Index) : IComparable<Place>
    {
        public int CompareTo(Place other)
        {
            var order = Order.CompareTo(other.Order);
            if (order != 0) return order;

            var depth = Depth.CompareTo(other.Depth);
            return depth != 0 ? depth : Age.CompareTo(other.Age);
        }
    }
}

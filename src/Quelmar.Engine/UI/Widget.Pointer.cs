using System.Numerics;
using SkiaSharp;

namespace Quelmar.Engine.UI;

public abstract partial class Widget
{
    /// <summary>Whether a press on this widget's box stops here. Controls block; layouts, labels and images do not.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Lets every press through this widget and all in it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>The topmost blocking widget at a point of the parent's content.</summary>
    internal Widget? HitTest(SKPoint point)
    {
        if (!Visible || IgnoresPointer) return null;

        if (IsTransformed)
        {
            if (!Transform.TryInvert(out var inverse)) return null;
            point = inverse.MapPoint(point);
        }

        var inside = Covers(point);
        if (inside || !ClipsChildren)
        {
            var inner = new SKPoint(point.X - ChildShift.X, point.Y - ChildShift.Y);
            for (var i = children.Count - 1; i >= 0; i--)
            {
                if (children[i].HitTest(inner) is { } hit) return hit;
            }
        }

        return inside && BlocksPointer ? this : null;
    }

    protected virtual bool Covers(SKPoint point) => Bounds.Contains(point);

    /// <summary>A point of the canvas in the terms of <see cref="Bounds"/>.</summary>
    internal Vector2 ToLocal(Vector2 point)
    {
        var local = ToScreen.Invert().MapPoint(point.X, point.Y);
        return new Vector2(local.X, local.Y);
    }
}

using System.Numerics;

namespace Quelmar.Engine.Physics;

/// <summary>An upright rectangle in world units.</summary>
public readonly record struct WorldBox(Vector2 Center, Vector2 Size)
{
    public bool Contains(Vector2 point) => Overlaps(new WorldBox(point, Vector2.Zero));

    public bool Overlaps(WorldBox other) =>
        2 * MathF.Abs(Center.X - other.Center.X) <= Size.X + other.Size.X
        && 2 * MathF.Abs(Center.Y - other.Center.Y) <= Size.Y + other.Size.Y;

    /// <summary>
    /// When, from 0 to 1, a point that moves from one place to another first lies in the box; null if it never does.
    /// </summary>
    public float? FirstTouch(Vector2 from, Vector2 to)
    {
        float enter = 0, leave = 1;
        for (var axis = 0; axis < 2; axis++)
        {
            var (start, travel, half) = (from[axis] - Center[axis], to[axis] - from[axis], Size[axis] / 2);
            if (travel == 0)
            {
                if (MathF.Abs(start) > half) return null;
                continue;
            }

            var (low, high) = ((-half - start) / travel, (half - start) / travel);
            enter = Math.Max(enter, Math.Min(low, high));
            leave = Math.Min(leave, Math.Max(low, high));
        }

        return enter <= leave ? enter : null;
    }
}

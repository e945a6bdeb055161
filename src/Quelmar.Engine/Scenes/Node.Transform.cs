/*
 * Converts between a node's own space and the world by walking up the parent chain on each read;
 * nothing is cached, so moving a parent carries its children at once.
 */
using System.Numerics;

namespace Quelmar.Engine.Scenes;

// Where a node stands. World units, y up, angles in degrees counter-clockwise.
public sealed partial class Node
{
    public Vector2 LocalPosition { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    public float Rotation { get; set; }

    /// <summary>Multiplies the opacity of everything drawn on this node and below it.</summary>
    public float Opacity { get; set; } = 1;

    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : Parent.ToWorld(LocalPosition);
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value);
    }

    public Vector2 WorldScale => Parent is null ? Scale : Parent.WorldScale * Scale;

    internal float WorldOpacity => Parent is null ? Opacity : Parent.WorldOpacity * Opacity;

    internal Matrix3x2 WorldMatrix
    {
        get
        {
            var local = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0) local *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            // Set after scale and rotation, so the node's own offset is neither scaled nor turned
            // by them.
            local.Translation = LocalPosition;
            return Parent is null ? local : local * Parent.WorldMatrix;
        }
    }

    public Vector2 ToWorld(Vector2 local)
    {
        // Scale, turn, then move: (1, 0) at scale 2, rotation 90 and position (5, 0) becomes (2,
        // 0), (0, 2), then (5, 2).
        var inParent = Turn(local * Scale, Rotation) + LocalPosition;
        return Parent is null ? inParent : Parent.ToWorld(inParent);
    }

    /// <summary>Steps straight toward a point in the world, never past it.</summary>
    public void MoveTowards(Vector2 target, float distance)
    {
        var way = target - Position;
        var length = way.Length();
        // A zero length must not reach the division, which would give NaN, even if the distance is
        // negative.
        Position = length <= distance || length == 0 ? target : Position + (way / length * distance);
    }

    /// <summary>
    /// Undoes ToWorld in reverse order, outermost ancestor first; no component of Scale may be 0.
    /// </summary>
    private Vector2 ToLocal(Vector2 world) => Turn((Parent?.ToLocal(world) ?? world) - LocalPosition, -Rotation) / Scale;

    private static Vector2 Turn(Vector2 vector, float degrees) =>
        degrees == 0 ? vector : Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
}

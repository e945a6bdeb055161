using System.Numerics;
using Quelmar.Engine.Scenes;

namespace Quelmar.Engine.Physics;

/// <summary>A box that follows its node's position and scale, but stays upright.</summary>
public abstract class Area(Vector2 size, Vector2 offset) : Behaviour
{
    public Vector2 Center => Node.ToWorld(offset);

    public WorldBox Bounds => new(Center, Vector2.Abs(size * Node.WorldScale));

    internal bool IsOn => Enabled && Node.IsLive;
}

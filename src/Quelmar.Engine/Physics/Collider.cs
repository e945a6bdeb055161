using System.Numerics;

namespace Quelmar.Engine.Physics;

/// <summary>A trigger. While it is enabled, the behaviours of its node hear of the colliders that touch it.</summary>
public sealed class Collider(Vector2 size, Vector2 offset = default) : Area(size, offset)
{
    /// <summary>The kinds this collider is of, as bits.</summary>
    public int Layer { get; init; } = 1;

    /// <summary>The kinds it looks for. Two colliders meet when either looks for the other, and both are told.</summary>
    public int Mask { get; init; }

    internal int Id { get; set; }

    internal Vector2 LastCenter { get; set; }

    internal WorldBox Current { get; set; }

    protected internal override void OnStart() => World.Triggers.Add(this);

    internal void Tell(Collider other, bool entered)
    {
        var listeners = Node.Behaviours;
        for (var i = 0; i < listeners.Count; i++)
        {
            if (entered) listeners[i].OnTriggerEnter(other);
            else listeners[i].OnTriggerStay(other);
        }
    }
}

using System.Numerics;

namespace Quelmar.Engine.Physics;

/// <summary>Makes a figure on the field answer to taps while it is enabled.</summary>
public sealed class TapArea(Vector2 size, Vector2 offset, Action onTap) : Area(size, offset)
{
    protected internal override void OnCreate() => World.TapAreas.Add(this);

    internal bool Takes(Vector2 point) => IsOn && !Node.IsDoomed && Bounds.Contains(point);

    internal void Tap() => onTap();
}

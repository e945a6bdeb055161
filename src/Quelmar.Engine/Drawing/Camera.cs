using System.Numerics;
using Quelmar.Engine.Input;

namespace Quelmar.Engine.Drawing;

/// <summary>An orthographic view of the field.</summary>
public sealed class Camera
{
    /// <summary>The world point in the middle of the view.</summary>
    public Vector2 Position { get; set; }

    /// <summary>World units from the view's bottom to its top.</summary>
    public float Height { get; set; } = 10.8f;

    private Vector2 PixelsPerUnit => new Vector2(1, -1) * (Viewport.Height / Height);

    public Vector2 ScreenToWorld(Vector2 screen) => ((screen - (Viewport.Size / 2)) / PixelsPerUnit) + Position;

    public Vector2 WorldToScreen(Vector2 world) => ((world - Position) * PixelsPerUnit) + (Viewport.Size / 2);

    /// <summary>A world point's place in the view, from (0, 0) at the top left to (1, 1).</summary>
    public Vector2 WorldToViewport(Vector2 world) => WorldToScreen(world) / Viewport.Size;
}

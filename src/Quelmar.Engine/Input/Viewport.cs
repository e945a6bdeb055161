using System.Numerics;

namespace Quelmar.Engine.Input;

/// <summary>The size of the screen as game code sees it.</summary>
public static class Viewport
{
    public const int Width = 1280;
    public const int Height = 720;

    public static Vector2 Size => new(Width, Height);
}

namespace Quelmar.Engine.UI;

/// <summary>A stack with a background.</summary>
public class Box : Stack
{
    public Box(Skin? background) => Background = background;
}

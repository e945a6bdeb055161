namespace Quelmar.Engine.UI.Layout;

/// <summary>A stack with a background.</summary>
public class Box : Stack
{
    public Box(Skin? background) => Background = background;
}

using SkiaSharp;

namespace Quelmar.Engine.UI.Layout;

/// <summary>A stack that keeps its children clear of the display's notches and rounded corners.</summary>
public sealed class SafeArea : Stack
{
    protected override void ArrangeContent(SKRect box) =>
        base.ArrangeContent(Root is null ? box : SKRect.Intersect(box, Root.SafeInsets.Shrink(UiRoot.Area)));
}

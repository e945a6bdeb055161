using SkiaSharp;

namespace Quelmar.Engine.UI;

/// <summary>A box that a callback draws afresh in every frame. What does not move is cheaper as a <see cref="Skin"/>.</summary>
public sealed class Sketch(Action<UiPainter, SKRect> draw) : Widget
{
    protected override void DrawSelf(UiPainter painter)
    {
        base.DrawSelf(painter);
        var saved = painter.Canvas.Save();
        draw(painter, ContentBounds);
        painter.Canvas.RestoreToCount(saved);
    }
}

namespace Quelmar.Game.Screens.Widgets.Scenery;

/// <summary>A window onto a part of a backdrop, with its children in front.</summary>
public class Vignette : Stack
{
    private const float Radius = 28;

    public Vignette(string? backdrop = null) => (Backdrop, ClipsChildren) = (backdrop, true);

    public string? Backdrop { get; set; }

    /// <summary>Which part shows when the backdrop is larger than the window: from 0 (left, top) to 1 (right, bottom).</summary>
    public Vector2 Focus { get; set; } = new(0.5f);

    protected override void DrawSelf(UiPainter painter)
    {
        if (Backdrop is null) return;

        var picture = painter.Painter.Art.Get(Backdrop);
        var size = Bounds.AspectFill(picture.ViewBox.Size).Size;
        var corner = new SKPoint(
            Bounds.Left + ((Bounds.Width - size.Width) * Focus.X), Bounds.Top + ((Bounds.Height - size.Height) * Focus.Y));
        painter.DrawThroughWindow(picture, SKRect.Create(corner, size), Bounds, Radius);
    }
}

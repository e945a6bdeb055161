using System.Numerics;
using SkiaSharp;

namespace Quelmar.Engine.UI;

public abstract partial class Widget
{
    // Outlines, shadows and badges reach this far past a widget's box.
    private const float Overhang = 64;

    private SkinCache.Entry? drawnBackground;

    /// <summary>What is painted behind the widget's content.</summary>
    public Skin? Background { get; set; }

    public float Opacity { get; set; } = 1;

    /// <summary>Size about the centre. Like <see cref="Offset"/> and <see cref="Rotation"/>, it moves nothing else.</summary>
    public float Scale { get; set; } = 1;

    public Vector2 Offset { get; set; }

    /// <summary>Degrees clockwise about the centre.</summary>
    public float Rotation { get; set; }

    /// <summary>Declares that the widget paints the whole window, so that nothing beneath its canvas needs drawing.</summary>
    public virtual bool Opaque { get; set; }

    /// <summary>Cuts off whatever of the children lies outside the box.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>The box as it appears on the canvas, after scrolling and every offset, scale and rotation.</summary>
    public SKRect ScreenBounds => ToScreen.MapRect(Bounds);

    /// <summary>How far the children are drawn from where they were laid out.</summary>
    protected virtual Vector2 ChildShift => Vector2.Zero;

    private bool IsTransformed => Scale != 1 || Rotation != 0 || Offset != Vector2.Zero;

    private SKMatrix Transform => SKMatrix.CreateScale(Scale, Scale, Bounds.MidX, Bounds.MidY)
        .PostConcat(SKMatrix.CreateRotationDegrees(Rotation, Bounds.MidX, Bounds.MidY))
        .PostConcat(SKMatrix.CreateTranslation(Offset.X, Offset.Y));

    private SKMatrix ToScreen => Parent is null
        ? Transform
        : Transform.PostConcat(SKMatrix.CreateTranslation(Parent.ChildShift.X, Parent.ChildShift.Y)).PostConcat(Parent.ToScreen);

    internal void Draw(UiPainter painter)
    {
        if (!Visible || Opacity <= 0) return;

        var (canvas, outerAlpha, transformed) = (painter.Canvas, painter.Alpha, IsTransformed);
        painter.Alpha *= Math.Min(Opacity, 1);
        if (transformed)
        {
            canvas.Save();
            canvas.Concat(Transform);
        }

        DrawSelf(painter);
        if (children.Count > 0) DrawChildren(painter);
        DrawOver(painter);

        if (transformed) canvas.Restore();
        painter.Alpha = outerAlpha;
    }

    /// <summary>Draws what lies under the children.</summary>
    protected virtual void DrawSelf(UiPainter painter) => painter.Draw(Background, Bounds, ref drawnBackground);

    /// <summary>Draws what lies over the children.</summary>
    protected virtual void DrawOver(UiPainter painter)
    {
    }

    private void DrawChildren(UiPainter painter)
    {
        var (canvas, shift, outerView) = (painter.Canvas, ChildShift, painter.View);
        var changesCanvas = ClipsChildren || shift != Vector2.Zero;
        if (changesCanvas)
        {
            canvas.Save();
            if (ClipsChildren) canvas.ClipRect(Bounds);
            canvas.Translate(shift.X, shift.Y);
        }

        if (ClipsChildren)
        {
            painter.View = SKRect.Inflate(canvas.LocalClipBounds, Overhang, Overhang);
        }
        else if (IsTransformed)
        {
            painter.View = null;
        }

        foreach (var child in children)
        {
            var inSight = painter.View is not { } view || child.IsTransformed || view.IntersectsWithInclusive(child.Bounds);
            if (inSight) child.Draw(painter);
        }

        painter.View = outerView;
        if (changesCanvas) canvas.Restore();
    }
}

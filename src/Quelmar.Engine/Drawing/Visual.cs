using System.Numerics;
using Quelmar.Engine.Scenes;
using SkiaSharp;

namespace Quelmar.Engine.Drawing;

/// <summary>
/// Something drawn on the field at its node, while it is enabled. It draws in picture units: 100 to a world unit, y down.
/// </summary>
public abstract class Visual : Behaviour
{
    public const float UnitsPerWorldUnit = 100;

    /// <summary>A higher order is drawn later. Within one order, what stands lower on the field is in front.</summary>
    public int Order { get; set; }

    /// <summary>The node whose height decides the depth, for what belongs with a figure; its own node by default.</summary>
    public Node? DepthFrom { get; set; }

    /// <summary>World units by which it counts as nearer than it stands.</summary>
    public float DepthBias { get; set; }

    /// <summary>Multiplies its colours and opacity.</summary>
    public SKColor Tint { get; set; } = SKColors.White;

    /// <summary>A colour laid over it in place of the tint's colours, such as the flash of a hit.</summary>
    public SKColor Wash { get; set; } = SKColors.Empty;

    /// <summary>When it was made, or last renewed, in the order of all the visuals: the later is drawn later among equals.</summary>
    internal long Age { get; set; }

    /// <summary>The scale for which <see cref="Detail"/> was last worked out.</summary>
    internal float DetailScale { get; set; } = float.NaN;

    /// <summary>How much finer than at a scale of one it was last rasterised.</summary>
    internal float Detail { get; set; }

    /// <summary>How far from the node it may draw, in world units before scaling.</summary>
    protected internal abstract float Reach { get; }

    /// <summary>Whether it is rasterised anew for a much larger or smaller scale of its node.</summary>
    protected internal virtual bool FollowsScale => true;

    /// <summary>Whether it draws anything at all: what is hidden is neither drawn nor sorted among what is.</summary>
    protected internal virtual bool Shows => true;

    protected internal override void OnCreate() => World.Field.Add(this);

    /// <summary>Draws it from now on as if it had just been made: after the others of its order and depth.</summary>
    public void Renew() => World.Field.Renew(this);

    /// <summary>
    /// Draws it. <paramref name="tint"/> is its own with the opacity of the nodes above it; it is not called while that is
    /// wholly see-through.
    /// </summary>
    protected internal abstract void Draw(Painter painter, SKColor tint);

    /// <summary>
    /// Draws it with <paramref name="place"/> as the canvas's matrix for its node. A visual that sets the canvas anew for each
    /// of its pictures takes the matrix from here, and the canvas need not be set to it first.
    /// </summary>
    protected internal virtual void Draw(Painter painter, SKColor tint, SKMatrix place)
    {
        painter.Canvas.SetMatrix(place);
        Draw(painter, tint);
    }

    protected static SKMatrix ToSkia(Matrix3x2 m) => FieldRenderer.ToSkia(m);

    /// <summary>The matrix that <paramref name="outer"/> concatenated with <paramref name="inner"/> gives a canvas.</summary>
    protected static SKMatrix Then(SKMatrix outer, Matrix3x2 inner) => FieldRenderer.Then(outer, ToSkia(inner));

    /// <summary>The matrix that <paramref name="matrix"/> scaled by (-1, 1) gives a canvas, for a figure facing the other way.</summary>
    protected static SKMatrix Mirrored(SKMatrix matrix) => FieldRenderer.Mirrored(matrix);

    protected static float ReachOf(SKRect box) =>
        Vector2.Max(Vector2.Abs(new(box.Left, box.Top)), Vector2.Abs(new(box.Right, box.Bottom))).Length() / UnitsPerWorldUnit;

    protected void DrawPicture(Painter painter, Picture picture, SKRect rect, SKColor tint) =>
        painter.DrawPicture(picture, rect, tint, WashFilter(painter));

    /// <summary>The filter that lays <see cref="Wash"/> over its pictures, if it has one.</summary>
    protected SKColorFilter? WashFilter(Painter painter) => Wash.Alpha == 0 ? null : painter.Wash(Wash);
}

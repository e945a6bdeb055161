using System.Numerics;
using Quelmar.Engine.Motion;
using SkiaSharp;

namespace Quelmar.Engine.Drawing;

/// <summary>A picture on the field whose parts an animator moves. Its feet are at the node.</summary>
public sealed class Figure(string art, Animator animator) : Visual
{
    /// <summary>The part that stays on the ground whatever the rest does.</summary>
    private const string Shadow = "shadow";

    private Picture? picture;

    /// <summary>The key of the picture shown.</summary>
    public string Art
    {
        get;
        set => (field, picture) = (value, null);
    } = art;

    /// <summary>Mirrors the picture, for a figure drawn facing the other way.</summary>
    public bool FlipX { get; set; }

    protected internal override float Reach => ReachOf(Picture.ViewBox);

    private Picture Picture => picture ??= World.Art.Get(Art);

    protected internal override void OnStart() => picture = Picture;

    protected internal override void Draw(Painter painter, SKColor tint) => Draw(painter, tint, painter.Canvas.TotalMatrix);

    /// <summary>Sets the canvas for each part, so the field need not set it for the figure first.</summary>
    protected internal override void Draw(Painter painter, SKColor tint, SKMatrix place)
    {
        var canvas = painter.Canvas;
        var feet = FlipX ? Mirrored(place) : place;
        var whole = animator.PoseOf(Pose.Whole).About(Vector2.Zero);
        var wash = WashFilter(painter);
        var parts = Picture.Parts;
        for (var i = 0; i < parts.Count; i++)
        {
            var (id, pivot, part) = parts[i];
            var pose = animator.PoseOf(id).About(pivot);
            var shadow = id == Shadow;
            canvas.SetMatrix(Then(feet, shadow ? pose : pose * whole));
            if (shadow) painter.DrawPicture(part, part.ViewBox, SKColors.White.WithAlpha(tint.Alpha));
            else painter.DrawPicture(part, part.ViewBox, tint, wash);
        }
    }
}

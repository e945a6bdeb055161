using System.Numerics;
using SkiaSharp;

namespace Quelmar.Engine.Drawing;

/// <summary>A picture on the field, with the origin of its own coordinates at the node.</summary>
public sealed class Sprite(string art) : Visual
{
    private Picture? picture;
    private SKRect rect;
    private float reach;

    /// <summary>The key of the picture shown.</summary>
    public string Art
    {
        get;
        set => (field, picture) = (value, null);
    } = art;

    /// <summary>Puts the picture's middle at the node, as an icon needs.</summary>
    public bool Centered { get; init; }

    public bool FlipX { get; set; }

    /// <summary>Width and height in world units, after scaling.</summary>
    public Vector2 Size => Vector2.Abs(new Vector2(Rect.Width, Rect.Height) * Node.WorldScale) / UnitsPerWorldUnit;

    protected internal override float Reach => Shape().Reach;

    private SKRect Rect => Shape().Rect;

    protected internal override void OnStart() => Shape();

    protected internal override void Draw(Painter painter, SKColor tint)
    {
        if (FlipX) painter.Canvas.Scale(-1, 1);
        var (shown, rect, _) = Shape();
        DrawPicture(painter, shown, rect, tint);
    }

    /// <summary>The picture, where it lies about the node and how far it reaches, worked out once for each picture shown.</summary>
    private (Picture Picture, SKRect Rect, float Reach) Shape()
    {
        if (picture is null)
        {
            picture = World.Art.Get(Art);
            var box = picture.ViewBox;
            if (Centered) box.Offset(-box.MidX, -box.MidY);
            (rect, reach) = (box, ReachOf(box));
        }

        return (picture, rect, reach);
    }
}

using System.Numerics;
using SkiaSharp;

namespace Quelmar.Engine.Drawing;

/// <summary>A picture on the field, with the origin of its own coordinates at the node.</summary>
public sealed class Sprite(string art) : Visual
{
    private Picture? picture;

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

    protected internal override float Reach => ReachOf(Rect);

    private Picture Picture => picture ??= World.Art.Get(Art);

    private SKRect Rect
    {
        get
        {
            var box = Picture.ViewBox;
            if (Centered) box.Offset(-box.MidX, -box.MidY);
            return box;
        }
    }

    protected internal override void OnStart() => picture = Picture;

    protected internal override void Draw(Painter painter, SKColor tint)
    {
        if (FlipX) painter.Canvas.Scale(-1, 1);
        DrawPicture(painter, Picture, Rect, tint);
    }
}

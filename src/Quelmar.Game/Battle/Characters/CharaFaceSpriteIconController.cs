/*
 * Draws the range disc picture and then, over it, the head part of the hero's art, which is looked
 * up at the first draw and kept.
 */
using Quelmar.Game.Figures;

namespace Quelmar.Game.Battle.Characters;

/// <summary>A hero's head on a disc.</summary>
public sealed class CharaFaceSpriteIconController(int solNo) : Visual
{
    private static readonly SKPoint FaceCenter = new(6, -112);

    protected override float Reach => 1;

    private Picture Head => field ??= World.Art.Get(ArtKeys.Hero(solNo)).Parts.First(part => part.Id == "head").Picture;

    protected override void Draw(Painter painter, SKColor tint)
    {
        var disc = World.Art.Get("fx/range-disc");
        DrawPicture(painter, disc, disc.ViewBox, tint);
        // Brings the point (6, -112) of the head's picture to where the origin was.
        painter.Canvas.Translate(-FaceCenter.X, -FaceCenter.Y);
        DrawPicture(painter, Head, Head.ViewBox, tint);
    }
}

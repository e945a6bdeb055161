/*
 * Paints the square ground behind an item. Paint lays down the outer colour, a paler inner panel
 * and a disc, then adds what the rank has earned, and inks the outline last, over the edges of the
 * rest. Measures are in units of a cell Theme.CellSize wide, which the canvas scale turns into the
 * real size.
 */
using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Items.Cells;

/// <summary>The frame and ground of an item cell: plain without a rank, and more splendid the higher the rank.</summary>
public sealed record CellSkin(int? Rank) : Skin
{
    /// <summary>The corner radius of a cell of the usual size.</summary>
    public const float Radius = 34;

    /// <summary>
    /// Rank 4 brings the rays; rank 5 and above keep them and add the gold border and corners.
    /// </summary>
    private const int RayedRank = 4, GildedRank = 5, RayCount = 16;
    private const float Frame = 19;

    public override float Bleed => 4;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        // Drawn at the usual size and scaled, so that cells of every size look alike.
        canvas.Save();
        canvas.Translate(box.Left, box.Top);
        // Only the width sets the scale, so the cell comes out square whatever the height of the
        // box.
        canvas.Scale(box.Width / Theme.CellSize);
        var cell = SKRect.Create(Theme.CellSize, Theme.CellSize);
        var (color, gilded) = (Rank is { } rank ? Theme.Rank(rank) : Theme.Pine, Rank >= GildedRank);
        canvas.FillBox(cell, Radius, color);
        new RoundedSkin(color.Pale(0.6f), 20, gilded ? Theme.Gold : color.Shade, 5).Paint(canvas, cell.Inset(Frame - 2));
        PaintHalo(canvas, new SKPoint(cell.MidX, cell.MidY - 4), color.Pale(0.82f));
        if (gilded) PaintCorners(canvas, cell);
        canvas.InkBox(cell, Radius, 7);
        canvas.Restore();
    }

    private void PaintHalo(SKCanvas canvas, SKPoint centre, SKColor color)
    {
        const float Disc = 84, RayTip = 100;
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawCircle(centre, Disc, paint);
        // A null rank also fails this pattern, so a plain cell stops at the disc.
        if (Rank is not >= RayedRank) return;

        using var builder = new SKPathBuilder();
        builder.MoveTo(centre.X + RayTip, centre.Y);
        for (var point = 1; point < 2 * RayCount; point++)
        {
            var (sin, cos) = MathF.SinCos(point * MathF.PI / RayCount);
            // Even points are tips at 100, odd ones valleys at 78, hidden under the disc of 84 so
            // that no gap shows.
            var reach = point % 2 == 0 ? RayTip : Disc - 6;
            builder.LineTo(centre.X + (cos * reach), centre.Y + (sin * reach));
        }

        using var rays = builder.Detach();
        canvas.DrawPath(rays, paint);
    }

    private static void PaintCorners(SKCanvas canvas, SKRect cell)
    {
        const float Reach = 48;
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(cell.Inset(1), Radius), antialias: true);
        foreach (var x in (float[])[cell.Left, cell.Right])
        {
            foreach (var y in (float[])[cell.Top, cell.Bottom])
            {
                // An empty rectangle on the corner grows to 96 by 96 around it, and the clip keeps
                // the quarter inside the cell.
                Skins.Round(Theme.Gold).Paint(canvas, new SKRect(x, y, x, y).Inset(-Reach));
            }
        }

        canvas.Restore();
    }
}

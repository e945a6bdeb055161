/*
 * Lays a pale ground, then the checks, then the mat, and inks the edge last. The mat has to follow
 * the checks, since its opaque white hides those beneath it.
 */
using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Widgets.Scenery;

/// <summary>A checked cloth with a round mat in the middle.</summary>
public sealed record TableclothSkin(Swatch Color) : Skin
{
    private const float Radius = 24;
    private const int Checks = 9;
    private const int Scallops = 24;

    public override float Bleed => Theme.Line;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        canvas.FillBox(box, Radius, Color.Pale(0.85f));
        PaintChecks(canvas, box);
        PaintMat(canvas, new SKPoint(box.MidX, box.MidY), Math.Min(box.Width, box.Height) * 0.42f);
        canvas.InkBox(box, Radius, 5);
    }

    /// <summary>
    /// Scallops sit at 0.96 of the radius and are 0.14 of it in size, so the mat reaches 1.1 radii.
    /// In a box whose shorter side is 600, the radius is 252 and the lace ends about 277 from the
    /// centre, inside the 300 available.
    /// </summary>
    private static void PaintMat(SKCanvas canvas, SKPoint centre, float radius)
    {
        using var lace = new SKPaint { Color = Theme.White, IsAntialias = true };
        using var stitch = Brushwork.Pen(Theme.Cream.Shade, radius / 50);
        canvas.DrawCircle(centre, radius, lace);
        for (var i = 0; i < Scallops; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Scallops);
            canvas.DrawCircle(centre.X + (cos * radius * 0.96f), centre.Y + (sin * radius * 0.96f), radius * 0.14f, lace);
        }

        // Drawn after the scallops, which reach inwards past this ring and would cover it.
        canvas.DrawCircle(centre, radius * 0.93f, stitch);
    }

    /// <summary>
    /// Stripes one check wide run both ways in translucent dye, so the squares where they cross
    /// come out darker. A box 900 wide has columns at 0, 200 and so on to 800, which dyes both side
    /// edges. One loop serves both directions up to the longer side; the clip drops what falls
    /// outside.
    /// </summary>
    private void PaintChecks(SKCanvas canvas, SKRect box)
    {
        using var outline = new SKRoundRect(box, Radius);
        using var dye = new SKPaint { Color = Color.Base.WithAlpha(84), IsAntialias = true };
        var side = box.Width / Checks;
        canvas.Save();
        canvas.ClipRoundRect(outline, antialias: true);
        for (var offset = 0f; offset < Math.Max(box.Width, box.Height); offset += 2 * side)
        {
            canvas.DrawRect(box.Left + offset, box.Top, side, box.Height, dye);
            canvas.DrawRect(box.Left, box.Top + offset, box.Width, side, dye);
        }

        canvas.Restore();
    }
}

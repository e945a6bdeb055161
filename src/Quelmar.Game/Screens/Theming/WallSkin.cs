/*
 * Paints a page's ground in layers, each over the last: a gradient from shade at the top to base
 * at the foot, faint mortar lines, then the plank with its ink edge and grain. The plank has to
 * follow the bricks, which start at the very top of the box and are hidden by it there.
 */
namespace Quelmar.Game.Screens.Theming;

/// <summary>The brick wall behind a page, with the plank of the title bar across its top.</summary>
public sealed record WallSkin(Swatch Color) : Skin
{
    private const float BrickWidth = 200;
    private const float BrickHeight = 96;
    private const float PlankLip = 26;

    private static readonly (float Left, float Right, float Y)[] Grain =
        [(760, 1180, 40), (1220, 1300, 40), (1500, 1740, 34), (1100, 1600, 92)];

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        using var light = SKShader.CreateLinearGradient(
            box.Location, new SKPoint(box.Left, box.Bottom), [Color.Shade, Color.Base], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = light };
        canvas.DrawRect(box, paint);

        using var mortar = Brushwork.Pen(Theme.Mix(Color, Theme.Cream, 0.5f).WithAlpha(26), 10);
        for (var row = 0; row * BrickHeight < box.Height; row++)
        {
            var y = box.Top + (row * BrickHeight);
            canvas.DrawLine(box.Left, y, box.Right, y, mortar);
            // Odd rows start half a brick in, at 100 instead of 0, so that the upright joints are
            // staggered.
            for (var x = box.Left + (row % 2 * BrickWidth / 2); x < box.Right; x += BrickWidth)
            {
                // The joint stops one stroke short of both lines, as translucent strokes that
                // overlap would show as denser spots.
                canvas.DrawLine(x, y + mortar.StrokeWidth, x, y + BrickHeight - mortar.StrokeWidth, mortar);
            }
        }

        var plank = box with { Bottom = box.Top + Theme.TitleBarHeight };
        canvas.FillWithLip(plank, 0, Theme.Wood, PlankLip);
        canvas.FillBox(plank with { Top = plank.Bottom - 3, Bottom = plank.Bottom + 4 }, 0, Theme.Ink);
        foreach (var (left, right, y) in Grain)
        {
            canvas.Stroke(box.Left + left, box.Left + right, box.Top + y, 5, Theme.Wood.Shade.WithAlpha(130));
        }
    }
}

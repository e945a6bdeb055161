/*
 * Paints a rounded brick wall, lit from the lower left by a radial glow that fades from amber to
 * the wall's colour.
 */
using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Forge;

/// <summary>A brick wall in the glow of the forge's fire.</summary>
public sealed record HearthSkin : Skin
{
    public const float Radius = 32;

    private const float BrickWidth = 130, BrickHeight = 64, GlowReach = 520;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        var fire = new SKPoint(box.Left + (GlowReach / 2), box.Bottom);
        using var glow = SKShader.CreateRadialGradient(fire, GlowReach, [Theme.Amber, Theme.BrickWall], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = glow };
        using var outline = new SKRoundRect(box, Radius);
        canvas.Save();
        // The clip is set before anything is drawn, since the outer bricks run past the box.
        canvas.ClipRoundRect(outline, antialias: true);
        canvas.DrawRect(box, paint);
        // Rows go up from the bottom edge: a box 200 high gets four, the top one cut by the clip.
        for (var row = 0; row * BrickHeight < box.Height; row++)
        {
            // Odd rows start 65 further left, half a brick, which staggers the joints.
            for (var x = box.Left - (row % 2 * BrickWidth / 2); x < box.Right; x += BrickWidth)
            {
                var brick = SKRect.Create(x, box.Bottom - ((row + 1) * BrickHeight), BrickWidth, BrickHeight);
                canvas.FillBox(brick.Inset(5), 10, Theme.Ink.WithAlpha(44));
            }
        }

        canvas.Restore();
    }
}

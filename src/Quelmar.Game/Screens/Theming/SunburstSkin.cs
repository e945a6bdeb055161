/*
 * Paints twelve wedges about the middle of the box with one radial gradient, which falls from the
 * given colour to nothing at half the box's width, then lays a circle over them.
 */
namespace Quelmar.Game.Screens.Theming;

/// <summary>Rays of light that fade out from the middle.</summary>
public sealed record SunburstSkin(SKColor Color) : Skin
{
    private const int Rays = 12;
    private const float Pitch = 360f / Rays;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        var (middle, radius) = (new SKPoint(box.MidX, box.MidY), box.Width / 2);
        using var fade = SKShader.CreateRadialGradient(
            middle, radius, [Color, Color.WithAlpha(130), Color.WithAlpha(0)], [0, 0.65f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade, IsAntialias = true };
        for (var ray = 0; ray < Rays; ray++)
        {
            // Pitch is 30 degrees and a ray sweeps 15: ray 1 runs from 30 to 45.
            canvas.DrawArc(box, ray * Pitch, Pitch / 2, useCenter: true, paint);
        }

        paint.Color = SKColors.White.WithAlpha(110);
        canvas.DrawCircle(middle, radius, paint);
    }
}

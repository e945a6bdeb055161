namespace Quelmar.Game.Screens.Widgets.Flourishes;

/// <summary>Beams of light from the middle of a square that fade toward its edge.</summary>
internal sealed record RaysSkin(SKColor Light) : Skin
{
    private const int Beams = 12;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        const float Pitch = 360f / Beams;
        using var fade = SKShader.CreateRadialGradient(
            new SKPoint(box.MidX, box.MidY), box.Width / 2, [Light, Light.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = fade };
        for (var beam = 0; beam < Beams; beam++)
        {
            canvas.DrawArc(box, (beam - 0.25f) * Pitch, Pitch / 2, useCenter: true, paint);
        }
    }
}

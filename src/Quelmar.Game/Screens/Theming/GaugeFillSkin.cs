/*
 * Paints a pill in the colour's shade, then the colour itself and a streak of shine over it.
 */
namespace Quelmar.Game.Screens.Theming;

/// <summary>The filled part of a gauge: a glossy round-ended bar.</summary>
public sealed record GaugeFillSkin(Swatch Color) : Skin
{
    public override Insets? FixedBorder => RoundedSkin.Round;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        using var outline = new SKRoundRect(box, box.Height / 2);
        // Cuts all that follows to the pill, so the square corners of the first fill do not show.
        canvas.ClipRoundRect(outline, antialias: true);
        canvas.FillBox(box, 0, Color.Shade);
        // Shifted up by 0.24 of the height, the colour leaves a strip of shade below: 12 on a bar
        // 50 high.
        canvas.FillBox(box.Moved(0, -box.Height * 0.24f), RoundedSkin.Round, Color);
        var end = box.Height * 0.36f;
        canvas.Stroke(box.Left + end, box.Right - end, box.Top + (box.Height * 0.24f), box.Height * 0.14f, Theme.Shine);
    }
}

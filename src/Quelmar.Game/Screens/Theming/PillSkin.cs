namespace Quelmar.Game.Screens.Theming;

/// <summary>A round-ended bar with a streak of its shade along the bottom.</summary>
public sealed record PillSkin(Swatch Color) : Skin
{
    public override float Bleed => Theme.Line;

    public override Insets? FixedBorder => RoundedSkin.Round;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        var end = box.Height * 0.38f;
        canvas.FillBox(box, RoundedSkin.Round, Color);
        canvas.Stroke(box.Left + end, box.Right - end, box.Bottom - 14, 10, Color.Shade);
        canvas.InkBox(box, RoundedSkin.Round);
    }
}

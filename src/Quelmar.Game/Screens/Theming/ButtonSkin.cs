/*
 * Paints a key from back to front as shadow, lip, face, ink line and gleam, with Sunk moving the
 * face down and Lit lightening its colour.
 */
namespace Quelmar.Game.Screens.Theming;

/// <summary>A raised, glossy key that sinks onto its lip when pressed.</summary>
public sealed record ButtonSkin(Swatch Color, bool Sunk = false, bool Lit = false) : Skin
{
    public const float Lip = 18;
    public const float Sink = 10;
    private const float Radius = 36;
    private const float ShadowDrop = 10;

    public override float Bleed => ShadowDrop + Theme.Line;

    public override Insets? FixedBorder => new Insets(84, 64, Radius, Radius + Lip);

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        var sink = Sunk ? Sink : 0;
        canvas.FillBox(box.Moved(0, ShadowDrop), Radius, Theme.Shadow);
        // Only the top edge moves, and the lip shrinks by as much, to 18 - 10 = 8, so the face
        // sinks without changing its height.
        box.Top += sink;
        canvas.FillWithLip(box, Radius, Lit ? Color with { Base = Theme.Mix(Color, SKColors.White, 0.18f) } : Color, Lip - sink);
        canvas.InkBox(box, Radius);

        using var gleam = SKPath.ParseSvgPathData("M22 44Q24 20 48 20H70");
        using var pen = Brushwork.Pen(Theme.Shine, 9);
        // The gleam's path starts from the box's corner, and box.Top already holds the sink, so it
        // moves with the face.
        canvas.Translate(box.Left, box.Top);
        canvas.DrawPath(gleam, pen);
    }
}

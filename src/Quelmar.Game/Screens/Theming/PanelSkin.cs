/*
 * Paints the panel from back to front: shadow, wooden frame with its lip, cream board, wood grain
 * and, unless Thin is set, a stud on each corner of the board.
 */
namespace Quelmar.Game.Screens.Theming;

/// <summary>A cream board in a wooden frame, with gold studs unless the frame is the thin one of the HUD.</summary>
public sealed record PanelSkin(bool Thin = false) : Skin
{
    private const float ShadowDrop = 12;
    private const float StudRadius = 12;

    public float Frame => Thin ? 18 : 26;

    public override float Bleed => ShadowDrop + Theme.Line;

    /// <summary>
    /// The wide left inset takes in the grain strokes, which end at most 336 from the left edge.
    /// </summary>
    public override Insets? FixedBorder => new Insets(340, 64, 64, 64);

    private float Radius => Thin ? 40 : 48;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        // The board's corners come out alike for both frames: 48 - 26 + 4 and 40 - 18 + 4 are both
        // 26.
        var (board, boardRadius) = (box.Inset(Frame), Radius - Frame + 4);
        canvas.FillBox(box.Moved(0, ShadowDrop), Radius, Theme.Shadow);
        canvas.FillWithLip(box, Radius, Theme.Wood, Frame / 2);
        canvas.InkBox(box, Radius, 7);
        canvas.FillBox(board, boardRadius, Theme.Cream.Shade);
        // Starting 10 lower than the shade beneath it leaves a dark edge along the top, as if the
        // board lay deeper than the frame.
        canvas.FillBox(board with { Top = board.Top + 10 }, boardRadius, Theme.Cream);
        canvas.InkBox(board, boardRadius, 5);

        // Below a width of 400 the grain shortens in proportion: at 200, reach is 0.5 and the
        // second stroke runs from 146 to 168.
        var (grain, reach) = (Theme.White.Base.WithAlpha(90), Math.Min(1, box.Width / 400));
        canvas.Stroke(box.Left + 66, box.Left + (270 * reach), box.Top + (Frame / 2), 5, grain);
        canvas.Stroke(box.Left + (292 * reach), box.Left + (336 * reach), box.Top + (Frame / 2), 5, grain);
        if (Thin) return;

        var stud = new RoundedSkin(Theme.Gold, RoundedSkin.Round, Theme.Ink, 4);
        foreach (var x in (float[])[board.Left, board.Right])
        {
            // An empty rectangle inset by -12 grows into a square of 24 centred on the corner,
            // which the round radius turns into a disc.
            stud.Paint(canvas, SKRect.Create(x, board.Top, 0, 0).Inset(-StudRadius));
            stud.Paint(canvas, SKRect.Create(x, board.Bottom, 0, 0).Inset(-StudRadius));
        }
    }
}

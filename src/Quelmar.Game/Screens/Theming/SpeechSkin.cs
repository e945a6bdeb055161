/*
 * Paints the balloon's box, then a single downward tail that is brought to the right side by
 * moving and turning the canvas.
 */
namespace Quelmar.Game.Screens.Theming;

/// <summary>A balloon whose tail sticks out past its box.</summary>
public sealed record SpeechSkin(SpeechTail Tail) : Skin
{
    private const float Radius = 32;

    public SKColor Color { get; init; } = Theme.White;

    public override float Bleed => TailLength + Theme.Line;

    public float TailLength => Tail switch { SpeechTail.None => 0, SpeechTail.Left or SpeechTail.Right => 54, _ => 26 };

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        new RoundedSkin(Color, Radius, Theme.Ink, Theme.Line).Paint(canvas, box);
        if (Tail == SpeechTail.None) return;

        // Positive degrees turn clockwise on the screen, so 90 swings the downward tail to the
        // left.
        var (x, y, degrees) = Tail switch
        {
            SpeechTail.Left => (box.Left, box.MidY, 90),
            SpeechTail.Right => (box.Right, box.MidY, -90),
            SpeechTail.Up => (box.MidX, box.Top, 180),
            _ => (box.MidX, box.Bottom, 0),
        };
        // The move has to come before the turn, so that the tail turns about its root and not
        // about the canvas origin.
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);

        // Longer tails get a wider root: half is 18.5 for a length of 26 and 25.5 for 54.
        var half = 12 + (TailLength / 4);
        using var builder = new SKPathBuilder();
        builder.AddPoly([new(-half, 0), new(0, TailLength), new(half, 0)], close: false);
        using var tail = builder.Detach();
        using var fill = new SKPaint { IsAntialias = true, Color = Color };
        using var pen = Brushwork.Pen(Theme.Ink, Theme.Line);
        // Covers the balloon's ink line across the root, so that box and tail read as one shape;
        // the polygon is left open for the same reason.
        canvas.DrawRect(new SKRect(-half, -Theme.Line, half, 2), fill);
        canvas.DrawPath(tail, fill);
        canvas.DrawPath(tail, pen);
    }
}

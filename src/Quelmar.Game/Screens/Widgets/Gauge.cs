using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Widgets;

/// <summary>A bar that is partly filled, with a text across it.</summary>
public class Gauge : Widget
{
    private readonly HeldSkin drawnBar = new();
    private GaugeFillSkin bar;

    public Gauge(Swatch color, float height = 56)
    {
        (bar, Background, Height, MinWidth) = (new GaugeFillSkin(color), Skins.Groove, height, 2 * height);
        Add(Label.Height(Math.Max(height, 52)));
    }

    /// <summary>From 0 to 1; what is outside that, or not a number, shows as empty or full.</summary>
    public float Fill { get; set => field = value > 0 ? Math.Min(value, 1) : 0; }

    public Swatch Color
    {
        get => bar.Color;
        set => bar = value == Color ? bar : new GaugeFillSkin(value);
    }

    public Label Label { get; } = new(TextStyle.LightSmall);

    public string Text { get => Label.Text; set => Label.Text = value; }

    /// <summary>Fills by a count out of a most, and says both.</summary>
    public void ShowCount(int count, int most) => (Fill, Text) = ((float)count / most, NumberTexts.OutOf(count, most));

    /// <summary>
    /// Draws a bar's fill. One shorter than it is tall is cut from a round one, which keeps it inside the groove's curve.
    /// The drawer keeps in <paramref name="held"/> the fill's image from one frame to the next.
    /// </summary>
    internal static void DrawFill(UiPainter painter, Skin bar, SKRect groove, float fill, HeldSkin held)
    {
        if (fill <= 0) return;

        var inside = groove.Inset(Theme.Line / 2);
        var filled = inside with { Right = inside.Left + (inside.Width * fill) };
        var clipped = filled.Width < inside.Height;

        // Dozens of gauges are on the field at once; the canvas is saved only for the clip, since the skin puts back the rest.
        if (clipped)
        {
            painter.Canvas.Save();
            painter.Canvas.ClipRect(filled);
        }

        painter.Draw(bar, filled with { Right = Math.Max(filled.Right, inside.Left + inside.Height) }, held);
        if (clipped) painter.Canvas.Restore();
    }

    protected override void DrawSelf(UiPainter painter)
    {
        base.DrawSelf(painter);
        DrawFill(painter, bar, Bounds, Fill, drawnBar);
    }
}

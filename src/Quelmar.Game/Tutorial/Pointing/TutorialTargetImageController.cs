/*
 * Strokes a rounded outline around a spot, grown by the swell; Draw works without a widget, and
 * DrawSelf hands it this widget's own Spot and Swell, or draws nothing while Spot is null.
 */
using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Tutorial.Pointing;

/// <summary>The golden circle around a step's target, which swells with the finger's swing.</summary>
public sealed class TutorialTargetImageController : Widget
{
    private const float MostSwell = 8;

    /// <summary>
    /// Drawn in this order along the same outline: gold at 22 covers the middle of ink at 32, which
    /// leaves an ink rim of 5 on either side.
    /// </summary>
    private static readonly (SKColor Color, float Width)[] Strokes = [(Theme.Ink, 32), (Theme.Gold, 22)];

    public Spot? Spot { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Swell { get; set; }

    public static void Draw(UiPainter painter, Spot spot, float swell)
    {
        var (rect, radius) = spot.Outline;
        rect.Inflate(swell * MostSwell, swell * MostSwell);
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true };
        foreach (var (color, width) in Strokes)
        {
            (paint.Color, paint.StrokeWidth) = (color, width);
            painter.Canvas.DrawRoundRect(rect, radius, radius, paint);
        }
    }

    protected override void DrawSelf(UiPainter painter)
    {
        if (Spot is { } spot) Draw(painter, spot, Swell);
    }
}

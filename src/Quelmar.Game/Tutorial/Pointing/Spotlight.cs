/*
 * Shades its whole area except the inside of the spot's outline, then draws the target frame round
 * that spot; with no spot the shade is unbroken.
 */
using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Tutorial.Pointing;

/// <summary>Dims the window, all but one spot.</summary>
public sealed class Spotlight : Widget
{
    private static readonly SKColor Shade = Theme.Ink.WithAlpha(120);

    public Spot? Spot { get; set; }

    protected override void DrawSelf(UiPainter painter)
    {
        var saved = painter.Canvas.Save();
        if (Spot?.Outline is var (rect, radius))
        {
            using var hole = new SKRoundRect(rect, radius);
            painter.Canvas.ClipRoundRect(hole, SKClipOperation.Difference, antialias: true);
        }

        painter.Fill(Bounds, Shade);
        // Drops the clip before the frame is drawn, or whatever part of it lies inside the hole
        // would be cut away.
        painter.Canvas.RestoreToCount(saved);
        if (Spot is { } spot) TutorialTargetImageController.Draw(painter, spot, swell: 0);
    }
}

/*
 * Paints an ink-coloured tab whose corners are rounded unevenly.
 */
using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Items.Cells;

/// <summary>The dark tab in a cell's top left corner.</summary>
public sealed record LevelTabSkin(float Radius) : Skin
{
    public override void Paint(SKCanvas canvas, SKRect box)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Theme.Ink };
        using var tab = new SKRoundRect();
        // Radii run clockwise from the top left; the top right and bottom left stay square.
        tab.SetRectRadii(box, [new(Radius, Radius), default, new(Radius * 0.6f, Radius * 0.6f), default]);
        canvas.DrawRoundRect(tab, paint);
    }
}

using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Widgets.Scenery;

/// <summary>Draws a picture as if seen through a framed window.</summary>
internal static class WindowPainting
{
    /// <summary>Draws the part of the picture, laid over <paramref name="place"/>, that the window lets through.</summary>
    public static void DrawThroughWindow(this UiPainter painter, Picture picture, SKRect place, SKRect window, float radius)
    {
        using var opening = new SKRoundRect(window.Inset(Theme.Line / 2), radius);
        painter.Canvas.Save();
        painter.Canvas.ClipRoundRect(opening, antialias: true);
        painter.Painter.DrawPicture(picture, place, painter.Faded(SKColors.White));
        painter.Canvas.Restore();
        painter.Draw(Skins.Outline(radius), window);
    }
}

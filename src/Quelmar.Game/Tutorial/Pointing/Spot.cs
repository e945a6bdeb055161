namespace Quelmar.Game.Tutorial.Pointing;

/// <summary>
/// Where on the canvas something is now, and the widget that it is; a figure of the field is none. A row of a list also
/// has the list's box, which its frame keeps within.
/// </summary>
public readonly record struct Spot(SKRect Box, Widget? Widget = null, SKRect? List = null)
{
    private const float Clearance = 18;
    private const float CornerRadius = 52;
    private const float WindowEdge = 12;

    // Half the frame's stroke and its swell, so that none of it crosses the list's border.
    private const float ListEdge = 24;

    /// <summary>The line around it, inside the window: a circle for a figure, a rounded frame for a widget.</summary>
    public (SKRect Rect, float Radius) Outline => (
        SKRect.Intersect(SKRect.Inflate(Box, Clearance, Clearance), Room),
        Widget is null ? Box.Width : CornerRadius);

    private SKRect Room => List is { } list
        ? SKRect.Intersect(SKRect.Inflate(list, -ListEdge, -ListEdge), SKRect.Inflate(UiRoot.Area, -WindowEdge, -WindowEdge))
        : SKRect.Inflate(UiRoot.Area, -WindowEdge, -WindowEdge);
}

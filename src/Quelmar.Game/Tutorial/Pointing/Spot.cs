namespace Quelmar.Game.Tutorial.Pointing;

/// <summary>Where on the canvas something is now, and the widget that it is; a figure of the field is none.</summary>
public readonly record struct Spot(SKRect Box, Widget? Widget = null)
{
    private const float Clearance = 18;
    private const float CornerRadius = 52;
    private const float WindowEdge = 12;

    /// <summary>The line around it, inside the window: a circle for a figure, a rounded frame for a widget.</summary>
    public (SKRect Rect, float Radius) Outline => (
        SKRect.Intersect(SKRect.Inflate(Box, Clearance, Clearance), SKRect.Inflate(UiRoot.Area, -WindowEdge, -WindowEdge)),
        Widget is null ? Box.Width : CornerRadius);
}

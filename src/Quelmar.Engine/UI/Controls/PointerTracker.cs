using System.Numerics;

namespace Quelmar.Engine.UI.Controls;

/// <summary>
/// Follows the pointer over the interface and tells the controls what it does to them. Points are canvas units.
/// </summary>
internal sealed class PointerTracker(UiRoot root)
{
    private const float DragThreshold = 24;

    private Vector2? position;
    private Vector2? pressedAt;

    public Control? Hovered { get; private set; }

    /// <summary>The control that has the current press.</summary>
    public Control? Held { get; private set; }

    public bool Press(Vector2 point)
    {
        var target = Look(point);
        pressedAt = target is null ? null : point;
        Held = Hovered;
        if (Held is { IsEnabled: true }) Held.OnPress(Held.ToLocal(point));
        return target is not null;
    }

    public bool Move(Vector2 point)
    {
        Look(point);
        if (pressedAt is not { } start) return false;

        if (Held is { KeepsDrag: false } && Math.Abs(point.Y - start.Y) > DragThreshold && ScrollerAround(Held) is { } scroller)
        {
            Held = scroller;
            scroller.OnPress(scroller.ToLocal(start));
        }

        if (Held is { IsEnabled: true, IsShown: true }) Held.OnDrag(Held.ToLocal(point));
        return true;
    }

    public bool Release(Vector2 point)
    {
        Look(point);
        var (released, wasOurs) = (Held, pressedAt is not null);
        (Held, pressedAt) = (null, null);
        if (released is { IsEnabled: true }) released.OnRelease(inside: released == Hovered);
        return wasOurs;
    }

    public bool Wheel(Vector2 point, float notchesUp)
    {
        var target = Look(point);
        ScrollerAround(target)?.Wheel(notchesUp);
        return target is not null;
    }

    /// <summary>Looks again at what is under a pointer that has not moved.</summary>
    public void Refresh()
    {
        if (position is { } point) Look(point);
    }

    /// <summary>Drops the held control; the release still belongs to the interface.</summary>
    public void Cancel() => (Held, Hovered) = (null, null);

    private static ScrollView? ScrollerAround(Widget? widget) => widget?.Closest<ScrollView>() switch
    {
        null => null,
        { TakesDrag: true } scroller => scroller,
        var still => ScrollerAround(still.Parent),
    };

    private Widget? Look(Vector2 point)
    {
        position = point;
        var target = root.HitTest(point);
        Hovered = target?.Closest<Control>();
        return target;
    }
}

/*
 * Turns wheel, drag and bar input into calls of ScrollTo, which clamps the offset. A press decides
 * whether the drag after it moves the thumb or the content; content drags add up in
 * draggedThisFrame, which the tick turns into speed while held. After release, the tick glides on
 * until speed falls to SlowestGlide.
 */
using System.Numerics;

namespace Quelmar.Engine.UI.Controls;

public partial class ScrollView
{
    private const float WheelStep = 200;
    private const float Friction = 5;
    private const float SlowestGlide = 40;

    private float pointerY;
    private float draggedThisFrame;
    private float speed;
    private bool holdsBar;

    /// <summary>Whether the player's hand is on it, or it still glides from a throw.</summary>
    public bool IsMoving => IsHeld || Math.Abs(speed) > SlowestGlide;

    internal override bool KeepsDrag => true;

    internal bool TakesDrag => CanScroll && IsEnabled;

    internal void Wheel(float notchesUp)
    {
        speed = 0;
        ScrollTo(scrolled - (notchesUp * WheelStep));
    }

    internal override void OnPress(Vector2 point)
    {
        (pointerY, speed) = (point.Y, 0);
        holdsBar = CanScroll && BarWidth > 0 && point.X >= window.Bounds.Right;
        if (holdsBar && (point.Y < Thumb.Top || point.Y > Thumb.Bottom)) MoveThumb(point.Y - Thumb.MidY);
    }

    internal override void OnDrag(Vector2 point)
    {
        var moved = point.Y - pointerY;
        pointerY = point.Y;
        if (holdsBar)
        {
            MoveThumb(moved);
        }
        else
        {
            draggedThisFrame -= moved;
            ScrollTo(scrolled - moved);
        }
    }

    protected override void OnTick(float seconds)
    {
        if (seconds <= 0) return;

        if (IsHeld)
        {
            // Averaging with the previous speed smooths jitter: from rest, 10 units in 0.02 s give
            // 250, and a still frame then halves that.
            speed = (speed + (draggedThisFrame / seconds)) / 2;
        }
        else if (Math.Abs(speed) > SlowestGlide)
        {
            ScrollTo(scrolled + (speed * seconds));
            speed *= MathF.Exp(-Friction * seconds);
        }

        draggedThisFrame = 0;
    }

    /// <summary>
    /// The thumb's free travel stands for the whole Range: with Range 900 and 300 of travel, 10
    /// units scroll 30.
    /// </summary>
    private void MoveThumb(float distance) => ScrollTo(scrolled + (distance * Range / Math.Max(1, Track.Height - ThumbLength)));
}

using System.Numerics;
using SkiaSharp;

namespace Quelmar.Engine.UI.Controls;

/// <summary>A window on a column that may be taller than it, moved by drag, wheel or bar. Children go into the column.</summary>
public partial class ScrollView : Control
{
    private readonly Window window;
    private float scrolled;

    // Wishes that wait for the next layout, because only then is the content's height known.
    private float? wantedPosition;
    private Widget? wantedInView;

    public ScrollView(float gap = 24)
    {
        Content = new Column(gap);
        window = new Window(this) { Content };
        Insert(0, window);
    }

    public Column Content { get; }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float Position
    {
        get => wantedPosition ?? (Range > 0 ? 1 - (scrolled / Range) : 1);
        set
        {
            (wantedPosition, wantedInView, speed) = (float.IsNaN(value) ? 1 : Math.Clamp(value, 0, 1), null, 0);
            Invalidate();
        }
    }

    /// <summary>The width of the bar, which stands in the right padding.</summary>
    protected float BarWidth { get; init; }

    protected bool CanScroll => Range > 0;

    protected SKRect Track => new(Bounds.Right - BarWidth, Bounds.Top, Bounds.Right, Bounds.Bottom);

    protected SKRect Thumb =>
        SKRect.Create(Track.Left, Track.Top + ((1 - Position) * (Track.Height - ThumbLength)), BarWidth, ThumbLength);

    private float Range => Math.Max(0, MathF.Round(Content.Bounds.Height - window.Bounds.Height));

    private float ThumbLength =>
        Math.Min(Track.Height, Math.Max(3 * BarWidth, Track.Height * window.Bounds.Height / Content.Bounds.Height));

    public override void Add(Widget child) => Content.Add(child);

    public override void Clear() => Content.Clear();

    /// <summary>Scrolls, at the next layout, just far enough to show a widget of the content.</summary>
    public void ScrollIntoView(Widget widget)
    {
        (wantedInView, speed) = (widget, 0);
        Invalidate();
    }

    protected override void ArrangeContent(SKRect box)
    {
        base.ArrangeContent(box);
        ScrollTo(wantedPosition is { } position ? (1 - position) * Range : scrolled);
        if (wantedInView?.Bounds is { } target)
        {
            var seen = Content.Padding.Shrink(window.Bounds);
            ScrollTo(Math.Min(Math.Max(scrolled, target.Bottom - seen.Bottom), target.Top - seen.Top));
        }

        (wantedPosition, wantedInView) = (null, null);
    }

    private void ScrollTo(float distance) => scrolled = Math.Clamp(distance, 0, Range);

    private sealed class Window : Widget
    {
        private readonly ScrollView owner;

        public Window(ScrollView owner) => (this.owner, ClipsChildren) = (owner, true);

        protected override Vector2 ChildShift => new(0, -owner.scrolled);

        protected override SKSize MeasureContent(SKSize room) =>
            new(Whole(room).Width, Math.Min(Whole(room).Height, room.Height));

        protected override void ArrangeContent(SKRect box) =>
            owner.Content.Arrange(SKRect.Create(box.Left, box.Top, box.Width, Math.Max(box.Height, Whole(box.Size).Height)));

        private SKSize Whole(SKSize room) => owner.Content.Measure(new SKSize(room.Width, float.PositiveInfinity));
    }
}

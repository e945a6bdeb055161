using SkiaSharp;

namespace Quelmar.Engine.UI;

public abstract partial class Widget
{
    private MeasureCache measures;
    private Anchor? anchor;
    private SKRect? arrangedIn;
    private int? fontRevision;

    /// <summary>A fixed width; without one the widget is as wide as its content or its room.</summary>
    public float? Width { get; set => Change(ref field, value); }

    public float? Height { get; set => Change(ref field, value); }

    public float MinWidth { get; set => Change(ref field, value); }

    public float MinHeight { get; set => Change(ref field, value); }

    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;

    public float MaxHeight { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>This widget's share of the room that the other children of a row or column leave.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>Room around the widget; negative room lets it overhang.</summary>
    public Insets Margin { get; set => Change(ref field, value); }

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Where the widget stands in its room. Most kinds fill it unless told otherwise.</summary>
    public Anchor Anchor { get => anchor ?? DefaultAnchor; set => Change(ref anchor, value); }

    /// <summary>The box from the last layout, before any scrolling, offset, scale or rotation.</summary>
    public SKRect Bounds { get; private set; }

    protected SKRect ContentBounds => Padding.Shrink(Bounds);

    protected virtual Anchor DefaultAnchor => Anchor.Fill;

    /// <summary>The size that the widget wants, margin included, given that much room. Either side may be infinite.</summary>
    public SKSize Measure(SKSize room)
    {
        if (!Visible) return SKSize.Empty;

        FollowFonts();
        if (measures.Find(room) is { } known) return known;

        var wanted = Padding.Expand(MeasureContent(Padding.Shrink(Limit(Margin.Shrink(room)))));
        return measures.Keep(room, Margin.Expand(Limit(wanted)));
    }

    /// <summary>Places the widget in a room according to its anchor, and its children in it.</summary>
    public void Arrange(SKRect room)
    {
        if (!Visible) return;

        FollowFonts();
        if (arrangedIn == room) return;

        arrangedIn = room;
        var (alignX, alignY) = Anchor;
        var inner = Margin.Shrink(room);
        var wanted = (alignX, alignY) == (Align.Stretch, Align.Stretch) ? inner.Size : Margin.Shrink(Measure(room.Size));
        var size = Limit(new SKSize(
            alignX == Align.Stretch ? inner.Width : Math.Min(wanted.Width, inner.Width),
            alignY == Align.Stretch ? inner.Height : Math.Min(wanted.Height, inner.Height)));
        Bounds = SKRect.Create(
            inner.Left + ((inner.Width - size.Width) * Anchor.Lead(alignX)),
            inner.Top + ((inner.Height - size.Height) * Anchor.Lead(alignY)),
            size.Width,
            size.Height);
        ArrangeContent(ContentBounds);
    }

    protected virtual SKSize MeasureContent(SKSize room)
    {
        var size = SKSize.Empty;
        foreach (var child in children)
        {
            var wanted = child.Measure(room);
            size = new SKSize(Math.Max(size.Width, wanted.Width), Math.Max(size.Height, wanted.Height));
        }

        return size;
    }

    protected virtual void ArrangeContent(SKRect box)
    {
        foreach (var child in children)
        {
            child.Arrange(box);
        }
    }

    /// <summary>Runs before the first layout and before the first one in each new language.</summary>
    protected virtual void OnFontsChanged()
    {
    }

    /// <summary>Sets a value that the layout depends on.</summary>
    protected bool Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value)) return false;

        stored = value;
        Invalidate();
        return true;
    }

    protected void Invalidate()
    {
        for (var widget = this; widget is not null; widget = widget.Parent)
        {
            widget.ForgetLayout();
        }
    }

    internal void ForgetEveryLayout()
    {
        ForgetLayout();
        children.ForEach(child => child.ForgetEveryLayout());
    }

    private void ForgetLayout() => (measures, arrangedIn) = (default, null);

    private void FollowFonts()
    {
        if (fontRevision == Root?.Fonts.Revision) return;

        fontRevision = Root?.Fonts.Revision;
        ForgetLayout();
        OnFontsChanged();
    }

    private SKSize Limit(SKSize size) => new(
        Width ?? Math.Max(MinWidth, Math.Min(size.Width, MaxWidth)),
        Height ?? Math.Max(MinHeight, Math.Min(size.Height, MaxHeight)));
}

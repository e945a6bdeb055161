/*
 * Reckons as if for a row, with Turn swapping the sides on the way in and out for a column. Share
 * fills lengths for a given room: children that don't grow get the length they ask for, Squeeze
 * cuts these when they exceed the room, and growing children split the rest. Measuring and
 * arranging each call Share before reading lengths, because the rooms they are given can differ.
 */
using SkiaSharp;

namespace Quelmar.Engine.UI.Layout;

/// <summary>
/// Puts its children one after another. Growing children share what the others leave; when there is too little room,
/// the largest children without a fixed size give way first.
/// </summary>
public abstract class LinearLayout : Widget
{
    private readonly bool isRow;
    /// <summary>
    /// Lengths along the axis, by index in Children; they hold only for the room last passed to
    /// Share.
    /// </summary>
    private float[] lengths = [];

    private protected LinearLayout(bool isRow, float gap, Align justify) => (this.isRow, Gap, Justify) = (isRow, gap, justify);

    public float Gap { get; set => Change(ref field, value); }

    /// <summary>Where the children stand when none of them grows. Stretch spreads them apart.</summary>
    public Align Justify { get; set => Change(ref field, value); }

    protected override SKSize MeasureContent(SKSize room)
    {
        var (shares, gaps) = Share(room);
        float length = gaps, breadth = 0, perShare = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            // Measures again at the length finally given, since breadth can depend on it: a
            // wrapping label squeezed narrower gets taller.
            var wanted = child.Measure(Turn(new SKSize(lengths[i], Turn(room).Height)));
            breadth = Math.Max(breadth, Turn(wanted).Height);
            if (Grows(child))
            {
                // The neediest child sets the room per share: wanting 100 at Grow 1 and 300 at
                // Grow 2 gives 150, so the 3 shares ask for 450. The child's entry in lengths
                // won't do here, as it is infinite in unlimited room.
                perShare = Math.Max(perShare, Turn(wanted).Width / child.Grow);
            }
            else
            {
                length += lengths[i];
            }
        }

        return Turn(new SKSize(length + (perShare * shares), breadth));
    }

    protected override void ArrangeContent(SKRect box)
    {
        var (_, gaps) = Share(box.Size);
        // Growing children have already taken what was free, so this leaves room to place only
        // when none grows.
        var spare = Math.Max(0, Turn(box.Size).Width - gaps - Total(float.PositiveInfinity));
        // Three children with 100 spare get 50 more in each gap. A lone child has no gap to widen,
        // so Lead centres it instead.
        var spreads = Justify == Align.Stretch && VisibleCount() > 1;
        var step = Gap + (spreads ? spare / (VisibleCount() - 1) : 0);
        var at = spreads ? 0 : spare * Anchor.Lead(Justify);
        for (var i = 0; i < Children.Count; i++)
        {
            if (!Children[i].Visible) continue;

            Children[i].Arrange(isRow
                ? SKRect.Create(box.Left + at, box.Top, lengths[i], box.Height)
                : SKRect.Create(box.Left, box.Top + at, box.Width, lengths[i]));
            at += lengths[i] + step;
        }
    }

    /// <summary>
    /// A fixed length along the axis overrides Grow.
    /// </summary>
    private protected bool Grows(Widget child) => child is { Visible: true, Grow: > 0 } && FixedLength(child) is null;

    /// <summary>Works out each child's length.</summary>
    private (float Shares, float Gaps) Share(SKSize room)
    {
        if (lengths.Length != Children.Count) lengths = new float[Children.Count];

        var gaps = Gap * Math.Max(0, VisibleCount() - 1);
        var free = Math.Max(0, Turn(room).Width - gaps);
        var shares = 0f;
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            shares += Grows(child) ? child.Grow : 0;
            // Growing children count as 0 for now, so that Total sums only what the others take.
            lengths[i] = Grows(child) ? 0 : Turn(child.Measure(room)).Width;
        }

        if (Total(float.PositiveInfinity) > free) Squeeze(free);

        var spare = Math.Max(0, free - Total(float.PositiveInfinity));
        for (var i = 0; i < Children.Count; i++)
        {
            // With 300 spare, Grow 1 and Grow 2 get 100 and 200.
            if (Grows(Children[i])) lengths[i] = spare * Children[i].Grow / shares;
        }

        return (shares, gaps);
    }

    /// <summary>Finds, by bisection, the longest that any child may be for all to fit.</summary>
    private void Squeeze(float free)
    {
        const int Halvings = 24;
        float fits = 0, tooLong = free;
        for (var i = 0; i < Halvings; i++)
        {
            // Lengths 100, 300 and 500 in 600 end near a cap of 250: the short child keeps its 100
            // and the others get 250 each. If minimums and fixed lengths alone exceed the room,
            // fits stays 0 and the children overflow.
            var cap = (fits + tooLong) / 2;
            (fits, tooLong) = Total(cap) <= free ? (cap, tooLong) : (fits, cap);
        }

        for (var i = 0; i < lengths.Length; i++)
        {
            lengths[i] = Capped(i, fits);
        }
    }

    /// <summary>
    /// An infinite cap changes nothing, which makes this the plain sum.
    /// </summary>
    private float Total(float cap)
    {
        var total = 0f;
        for (var i = 0; i < lengths.Length; i++)
        {
            total += Capped(i, cap);
        }

        return total;
    }

    private float Capped(int index, float cap)
    {
        var child = Children[index];
        var least = isRow ? child.MinWidth + child.Margin.Horizontal : child.MinHeight + child.Margin.Vertical;
        // A cap never lengthens a child, nor cuts it below its minimum plus margin; fixed lengths
        // ignore it.
        return FixedLength(child) is null ? Math.Min(lengths[index], Math.Max(cap, least)) : lengths[index];
    }

    /// <summary>
    /// Hidden children are left out, so they add no gap.
    /// </summary>
    private int VisibleCount()
    {
        var count = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            count += Children[i].Visible ? 1 : 0;
        }

        return count;
    }

    private float? FixedLength(Widget child) => isRow ? child.Width : child.Height;

    /// <summary>Swaps a column's sides, so that the arithmetic can be a row's.</summary>
    private SKSize Turn(SKSize size) => isRow ? size : new SKSize(size.Height, size.Width);
}

/*
 * Checks a ScrollView by dragging, turning the wheel and setting its position. Fifty rows of 100
 * units in a window of 1000 leave 4000 to scroll, with Position running from 1 at the top to 0 at
 * the bottom. The rows that can be pressed tell which ones are in sight.
 */
using System.Numerics;
using Quelmar.Engine.Input;
using Quelmar.Engine.UI;
using Quelmar.Engine.UI.Controls;
using Quelmar.Engine.UI.Layout;

namespace Quelmar.Engine.Tests.UI;

public class ScrollViewTests : UiTest
{
    private readonly ScrollView list = new BarredList().Size(1000);
    private readonly List<Pressable> rows;
    private readonly List<int> fired = [];

    public ScrollViewTests()
    {
        rows = [.. Enumerable.Range(0, 50).Select(index => new Pressable(() => fired.Add(index)).Height(100))];
        list.Add(rows);
    }

    [Fact]
    public void A_position_set_before_the_first_layout_holds_and_rows_out_of_sight_cannot_be_pressed()
    {
        list.Position = 0;
        Show(list);

        Assert.Equal(0, list.Position);
        Assert.Equal(rows[40..], rows.Where(Ui.CanPress));
    }

    [Fact]
    public void A_drag_scrolls_and_cancels_the_press_but_a_shaky_tap_does_not()
    {
        Show(list);

        Drag(Ui.CenterOf(rows[5]), new Vector2(0, -4));
        Drag(Ui.CenterOf(rows[6]), new Vector2(0, -160));

        Assert.Equal([5], fired);
        // A drag of 160 pixels is 400 of the 4000 units, so 1 falls to 0.9. Had the shaky tap
        // scrolled its 4 pixels, the result would be off by 0.0025, outside the tolerance.
        Assert.Equal(0.9, list.Position, tolerance: 0.001);
    }

    [Fact]
    public void The_wheel_and_the_bar_scroll_as_far_as_the_ends()
    {
        Show(list);

        Ui.Handle(new WheelTurned(Ui.CenterOf(list), -1000));
        Assert.Equal(0, list.Position);

        // The point is in the middle of the 40 wide bar, on the thumb at its lower end. The thumb
        // is 200 units long and travels 800, so 400 units up is half the way.
        var thumb = new Vector2(list.Bounds.Right - 20, list.Bounds.Bottom - 20) * UiRoot.PixelsPerUnit;
        Drag(thumb, new Vector2(0, -160));
        Assert.Equal(0.5, list.Position, tolerance: 0.001);
    }

    [Fact]
    public void Scrolling_into_view_goes_no_further_than_needed_and_a_shorter_list_pulls_back()
    {
        Show(list);

        // Row 20 ends at 2100, so the window stops at 1100 to 2100, which holds rows 11 to 20.
        list.ScrollIntoView(rows[20]);
        Assert.Equal(rows[11..21], rows.Where(Ui.CanPress));

        rows[3..].ForEach(row => row.Remove());
        Assert.Equal(rows[..3], rows.Where(Ui.CanPress));
    }

    private sealed class BarredList : ScrollView
    {
        public BarredList()
            : base(gap: 0) => (BarWidth, Padding) = (40, new Insets(0, 0, 40, 0));
    }
}

/*
 * Checks where widgets end up and how labels fit their text. The layout tests put a tree on a
 * canvas with Show, which runs a layout, and compare Bounds with figures worked out in interface
 * units, of which the display has 3200 by 1800. The later label tests use LayoutDetached, or
 * Measure and Arrange, instead of a canvas, and hold Layout against what LayoutOf gives for the
 * same text.
 */
using Quelmar.Engine.Tests.Text;
using Quelmar.Engine.Text;
using Quelmar.Engine.UI;
using Quelmar.Engine.UI.Layout;
using SkiaSharp;

namespace Quelmar.Engine.Tests.UI;

public class LayoutTests : UiTest
{
    private const string Sentence = "The warehouse is full of turnips";
    private const float Unlimited = float.PositiveInfinity;

    [Fact]
    public void A_row_shares_what_is_left_and_closes_up_behind_a_hidden_child()
    {
        Widget icon = new Stack().Size(100), one = new Stack().Grow(), two = new Stack().Grow(2);
        // Padding leaves 720 by 200 inside. The icon's 100 and two gaps of 10 leave 600, shared 1
        // to 2 as 200 and 400, so the left edges are 20, 130 and 340. The icon does not grow and
        // is centred in the height: 20 + (200 - 100) / 2 = 70.
        Show(new Row(10) { icon, one, two }.Size(760, 240).Padding(20).At(Anchor.TopLeft));

        Assert.Equal(SKRect.Create(20, 70, 100, 100), icon.Bounds);
        Assert.Equal(SKRect.Create(130, 20, 200, 200), one.Bounds);
        Assert.Equal(SKRect.Create(340, 20, 400, 200), two.Bounds);

        icon.Visible = false;
        Ui.Layout();
        // The hidden icon takes its gap with it, or this would be 30.
        Assert.Equal(20, one.Bounds.Left);
    }

    [Fact]
    public void A_grid_fills_row_by_row_and_is_as_large_as_its_cells()
    {
        var grid = new Grid(2, gap: 10) { Enumerable.Range(0, 4).Select(_ => new Stack().Size(100)) }.At(Anchor.BottomRight);
        // Hiding the second child moves the later ones up a cell, so the fourth comes first in the
        // second row, at 1590 + 100 + 10 = 1700. Two columns and two rows of 100 with a gap of 10
        // make 210, and 3200 - 210 = 2990.
        grid.Children[1].Visible = false;
        Show(grid);

        Assert.Equal(new SKRect(2990, 1590, 3200, 1800), grid.Bounds);
        Assert.Equal(SKRect.Create(2990, 1700, 100, 100), grid.Children[3].Bounds);
    }

    [Fact]
    public void A_safe_area_follows_the_display()
    {
        var corner = new Stack().Size(100).At(Anchor.TopLeft);
        Show(new SafeArea { corner });

        Ui.SafeInsets = new Insets(80, 30);
        Ui.Layout();

        Assert.Equal(new SKPoint(80, 30), corner.Bounds.Location);
    }

    /// <summary>
    /// Full size is 40, so a smaller size means the text has shrunk. At 560 the line shrinks, or
    /// breaks in two if Wrap is set. At 300 it breaks even without Wrap, unless a height of 50
    /// leaves no room for a second line; then it overflows.
    /// </summary>
    [Theory]
    [InlineData(false, 900, 200, false, 1, false)]
    [InlineData(false, 560, 200, true, 1, false)]
    [InlineData(true, 560, 200, false, 2, false)]
    [InlineData(false, 300, 200, true, 2, false)]
    [InlineData(false, 300, 50, true, 1, true)]
    public void A_label_shrinks_or_wraps_to_fit(bool wrap, float width, float height, bool shrinks, int lines, bool overflows)
    {
        var label = new Label(TestFonts.Format, Sentence) { Wrap = wrap }.Size(width, height);
        Show(label);

        Assert.Equal((shrinks, lines, overflows), (label.Layout.Format.Size < 40, label.Layout.LineCount, label.Overflows));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_Japanese_word_too_wide_for_its_label_shrinks_and_stays_whole(bool wrap)
    {
        var label = new Label(TestFonts.Format, "香り") { Wrap = wrap }.Size(70, 200);
        Show(label);

        Assert.Equal(("香り", false), (string.Join('|', label.Layout.Lines), label.Overflows));
    }

    [Fact]
    public void In_a_crowded_row_the_long_text_gives_way_and_the_row_grows_for_it()
    {
        Label brief = new(TestFonts.Format, "Lv 3"), wordy = new(TestFonts.Format, Sentence) { Wrap = true };
        var row = new Row { new Stack().Size(50), wordy, brief }.Width(560).At(Anchor.TopLeft);
        Show(row);

        Assert.Equal((40, 1), (brief.Layout.Format.Size, brief.Layout.LineCount));
        Assert.Equal((40, 2), (wordy.Layout.Format.Size, wordy.Layout.LineCount));
        Assert.Equal(wordy.Layout.Size.Height, row.Bounds.Height);
        // The extra 0.1 allows for rounding; beyond it the short label would stick out of the row.
        Assert.InRange(brief.Bounds.Right, 0, 560.1);
    }

    // A label laid out on its own, as numbers on the field are, is measured and then given the size it asked for (a box of
    // 0). It draws the layout that measuring made only where fitting the text to its box would make the same one.
    [Theory]
    [InlineData("1989", false, Unlimited, Unlimited, 0, 0)]
    [InlineData("Two\nlines", false, Unlimited, Unlimited, 0, 0)]
    [InlineData(Sentence, true, 300, Unlimited, 0, 0)]
    [InlineData(Sentence, false, Unlimited, Unlimited, 300, 60)]
    [InlineData(Sentence, false, 300, 60, 2000, 100)]
    [InlineData(Sentence, true, 300, Unlimited, 600, 200)]
    public void A_label_draws_what_fitting_its_box_makes_whatever_room_it_was_measured_in(
        string text, bool wrap, float roomWidth, float roomHeight, float width, float height)
    {
        var label = new Label(TestFonts.Format, text) { Wrap = wrap };
        Ui.LayoutDetached(label);
        var measured = label.Measure(new SKSize(roomWidth, roomHeight));
        label.Arrange(SKRect.Create(width > 0 ? new SKSize(width, height) : measured));

        Assert.Equal(label.LayoutOf(text), label.Layout);
    }

    [Fact]
    public void A_label_with_a_fit_of_its_own_is_fitted_again_unless_its_box_is_the_room_it_was_measured_in()
    {
        var fit = new CountedFit();
        var label = new Label(TestFonts.Format, Sentence) { Fit = fit }.Size(300, 60);
        Ui.LayoutDetached(label);
        _ = label.Layout;

        // The box is the room it was measured in, so one fit serves for measuring and for reading
        // Layout. The count is read here because the second label uses the same fit and would add
        // to it.
        Assert.Equal(1, fit.Fits);

        // The line measured in unlimited room fits the box it asked for, but this fit wraps it there.
        var detached = new Label(TestFonts.Format, Sentence) { Fit = fit };
        Ui.LayoutDetached(detached);

        Assert.Equal(detached.LayoutOf(Sentence), detached.Layout);
    }

    // What changes after a label was measured is drawn even before the next layout, in the box it was measured for.
    [Theory]
    [InlineData("text")]
    [InlineData("colour")]
    [InlineData("wrap")]
    [InlineData("language")]
    public void A_label_changed_after_it_was_measured_draws_the_change(string change)
    {
        var label = new Label(TestFonts.Format, Sentence).Size(300, 60);
        var box = SKRect.Create(Ui.LayoutDetached(label));
        // Reading Layout once makes sure there is an old one for the change to replace.
        _ = label.Layout;
        switch (change)
        {
            case "text": label.Text = "Two\nlines"; break;
            case "colour": label.Color = SKColors.Red; break;
            case "wrap": label.Wrap = true; break;
            default:
                Ui.Fonts.Use("ko");
                // The other changes go through the label's own properties. This one is made in the
                // fonts, and the label is arranged again in the same box before it is read.
                label.Arrange(box);
                break;
        }

        Assert.Equal(label.LayoutOf(label.Text), label.Layout);
    }

    [Fact]
    public void A_change_of_language_reaches_every_label_but_those_with_a_language_of_their_own()
    {
        var word = "Gold";
        var bound = new Label(TestFonts.Format).Bind(() => word);
        Label usual = new(TestFonts.Format, Sentence), kept = new(TestFonts.Format, Sentence) { FontLanguage = "en" };
        var canvas = Show(new Row { bound, usual, kept });
        var before = usual.Bounds.Width;

        canvas.Hide();
        word = "골드";
        Ui.Fonts.Use("ko");
        Ui.Layout();
        canvas.Show();
        Ui.Layout();

        Assert.Equal("골드", bound.Text);
        Assert.NotEqual(before, usual.Bounds.Width, tolerance: 0.1);
        // The width taken from the usual label serves for this one too, as both start with the
        // same text and format.
        Assert.Equal(before, kept.Bounds.Width, tolerance: 0.1);
    }

    /// <summary>Wraps at half the box's width, so that a box the full line fits still gets a layout of its own.</summary>
    private sealed class CountedFit : ITextFit
    {
        public int Fits { get; private set; }

        public TextLayout Fit(ShapedText text, TextFormat format, SKSize box)
        {
            Fits++;
            // Half of an unlimited width is still unlimited, so the text stays on one line there,
            // while half of that line's own width breaks it.
            return text.Layout(format, box.Width / 2);
        }
    }
}

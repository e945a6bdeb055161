/*
 * Tries layouts until one fits the box: Fit sends the text to Shrink, which varies the size, or to
 * Cut, which varies the length, and both judge a layout by FitsWithin.
 */
namespace Quelmar.Game.Screens.Theming;

/// <summary>
/// A label's fit that either cuts the text to one line with an ellipsis, or picks the largest size of a range that fits.
/// </summary>
public sealed class LocalizedAutoFit : ITextFit
{
    public enum FitMode
    {
        EllipsisSingleLine = 0,
        ShrinkWithinRange = 1,
    }

    public FitMode Mode { get; init; }

    public int MaxFontSize { get; init; } = 28;

    public int MinFontSize { get; init; } = 14;

    public int MaxLines { get; init; } = 2;

    public string Ellipsis { get; init; } = "…";

    public TextLayout Fit(ShapedText text, TextFormat format, SKSize box) =>
        Mode == FitMode.ShrinkWithinRange ? Shrink(text, format, box) : Cut(text, format, box);

    private static bool FitsWithin(TextLayout layout, SKSize box, int mostLines) =>
        layout.FitsIn(box) && layout.LineCount <= mostLines;

    private TextLayout Shrink(ShapedText text, TextFormat format, SKSize box)
    {
        // Going down from the largest size means that the first layout to fit is also the largest
        // one that does.
        for (var size = MaxFontSize; size >= MinFontSize; size--)
        {
            var layout = text.Layout(format.Sized(size), box.Width);
            if (FitsWithin(layout, box, MaxLines)) return layout;
        }

        return text.Layout(format.Sized(MaxFontSize), box.Width);
    }

    private TextLayout Cut(ShapedText text, TextFormat format, SKSize box)
    {
        var whole = text.Layout(format);
        // Empty text returns here even if it does not fit, or it would end up as a bare ellipsis.
        if (text.Length == 0 || FitsWithin(whole, box, 1)) return whole;

        // A binary search in which best is the longest length known to fit, with 0 taken for
        // granted, and tooLong one known not to. If 6 of 10 characters fit, it tries 5, 7 and 6,
        // and stops at best 6 and tooLong 7.
        var (best, tooLong) = (0, text.Length);
        while (tooLong - best > 1)
        {
            var middle = (best + tooLong) / 2;
            (best, tooLong) = FitsWithin(Prefix(middle), box, 1) ? (middle, tooLong) : (best, middle);
        }

        return Prefix(best);

        TextLayout Prefix(int length) => text.Cut(length, Ellipsis).Layout(format);
    }
}

using SkiaSharp;

namespace Quelmar.Engine.Text;

/// <summary>The usual fit: a text gets smaller, within limits, and takes more lines, until it is inside its box.</summary>
internal sealed class ShrinkToFit : ITextFit
{
    private const float Step = 0.05f;
    private const int StepsBeforeWrapping = 5;
    private const int MostSteps = 8;

    private readonly bool wrapsFirst;

    private ShrinkToFit(bool wrapsFirst) => this.wrapsFirst = wrapsFirst;

    /// <summary>Keeps to the lines as written for as long as it can.</summary>
    public static ShrinkToFit Line { get; } = new(wrapsFirst: false);

    /// <summary>Keeps its size for as long as it can.</summary>
    public static ShrinkToFit Paragraph { get; } = new(wrapsFirst: true);

    public TextLayout Fit(ShapedText text, TextFormat format, SKSize box)
    {
        for (var steps = 0; ; steps++)
        {
            var smaller = steps == 0 ? format : format.Sized(format.Size * (1 - (steps * Step)));
            if (!wrapsFirst && text.Layout(smaller) is var line && line.FitsIn(box)) return line;
            if (!wrapsFirst && steps < StepsBeforeWrapping) continue;

            var wrapped = text.Layout(smaller, box.Width);
            if (wrapped.FitsIn(box) && !wrapped.HasTooLongWord) return wrapped;
            if (steps == MostSteps) return wrapsFirst || wrapped.FitsIn(box) ? wrapped : text.Layout(smaller);
        }
    }
}

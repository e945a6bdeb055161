/*
 * Draws the caret and the underline of a composing text, and keeps the label in step with the
 * field's text. Refresh has to follow each change of text, caret or composing: it rebuilds the
 * line and drops composingSpan, which DrawOver measures again when it next needs it.
 */
using Quelmar.Engine.Text;
using SkiaSharp;

namespace Quelmar.Engine.UI.Controls;

public partial class TextField
{
    private const float PlaceholderOpacity = 0.45f;
    private const float BlinkSeconds = 1;
    private const float CaretWidth = 5;

    private readonly Label line;
    private float sinceEdit;
    private (float Start, float End)? composingSpan;

    /// <summary>The hint that shows while the field is empty.</summary>
    public Label Placeholder { get; }

    protected override void OnTick(float seconds) => sinceEdit += seconds;

    protected override void ArrangeContent(SKRect box)
    {
        base.ArrangeContent(box);
        // A new box can move the line or change its fitted size, so the cached x positions no
        // longer hold.
        composingSpan = null;
    }

    protected override void DrawOver(UiPainter painter)
    {
        if (!IsFocused) return;

        // With nothing composing, start equals end and the underline has no width.
        var (start, end) = composingSpan ??= (XOf(text[..caret]), XOf(text[..caret] + composing));
        var (middle, reach) = (ContentBounds.MidY, line.Format.Size * 0.6f);
        painter.Fill(new SKRect(start, middle + reach - CaretWidth, end, middle + reach), line.Color);
        if (sinceEdit % BlinkSeconds < BlinkSeconds / 2)
        {
            painter.Fill(new SKRect(end, middle - reach, end + CaretWidth, middle + reach), line.Color);
        }
    }

    /// <summary>
    /// Measures in the format the line was fitted to, not the one asked for, so the caret stays
    /// true on shrunken text.
    /// </summary>
    private float XOf(string prefix) => ContentBounds.Left + (Root is null
        ? 0
        : new ShapedText(prefix, Root.Fonts.Current, plain: true).Layout(line.Layout.Format).Size.Width);

    private void Refresh()
    {
        line.Text = text.Insert(caret, composing);
        Placeholder.Visible = line.Text.Length == 0;
        (sinceEdit, composingSpan) = (0, null);
    }

    /// <summary>Keeps all that was typed in sight on one line, however small that makes it.</summary>
    private sealed class OneLine : ITextFit
    {
        public TextLayout Fit(ShapedText text, TextFormat format, SKSize box)
        {
            var whole = text.Layout(format);
            // Text 400 wide at size 40 in a box of 300 is laid out at size 30.
            return whole.Size.Width <= box.Width ? whole : text.Layout(format.Sized(format.Size * box.Width / whole.Size.Width));
        }
    }
}

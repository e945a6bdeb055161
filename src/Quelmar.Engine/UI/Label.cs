using Quelmar.Engine.Text;
using SkiaSharp;

namespace Quelmar.Engine.UI;

/// <summary>A text, centred vertically in its box, that shrinks or wraps to stay inside it.</summary>
public class Label : Widget
{
    private string text;
    private Func<string>? source;
    private ShapedText? shaped;
    private TextSkin? fitted;
    private SKSize fittedTo;
    private (SKSize Room, TextLayout Layout)? measured;
    private SkinCache.Entry? drawn;

    public Label(TextFormat format, string text = "") => (Format, this.text) = (format, text);

    /// <summary>Setting a text ends any <see cref="Bind"/>.</summary>
    public string Text
    {
        get => text;
        set
        {
            source = null;
            Restyle(ref text, value);
        }
    }

    public TextFormat Format { get; set => Restyle(ref field, value); }

    public SKColor Color
    {
        get => Format.Color;
        set => Format = value == Color ? Format : Format.Colored(value);
    }

    /// <summary>For running text: takes more lines rather than a smaller size.</summary>
    public bool Wrap { get; set => Restyle(ref field, value); }

    /// <summary>Shows colour tags as they stand; for whatever a player has typed.</summary>
    public bool Plain { get; set => Restyle(ref field, value); }

    /// <summary>A language whose fonts the label keeps whichever language is in use.</summary>
    public string? FontLanguage { get; set => Restyle(ref field, value); }

    /// <summary>Takes the place of the usual shrinking and wrapping.</summary>
    public ITextFit? Fit { get; set => Restyle(ref field, value); }

    /// <summary>The text as the player reads it.</summary>
    public string PlainText => Plain ? text : ColorTags.Strip(text);

    /// <summary>The text as the last layout placed it.</summary>
    public TextLayout Layout => Fitted.Layout;

    /// <summary>Whether the text sticks out of its box in spite of fitting.</summary>
    public bool Overflows => text.Length > 0 && !Holds(Layout);

    private TextSkin Fitted
    {
        get
        {
            if (fitted is null || fittedTo != ContentBounds.Size)
            {
                fittedTo = ContentBounds.Size;
                fitted = new TextSkin(MeasuredFor(fittedTo) ?? FitTo(fittedTo));
            }

            return fitted;
        }
    }

    /// <summary>Takes the text from a look-up, now and again after each change of language.</summary>
    public Label Bind(Func<string> lookUp)
    {
        Text = lookUp();
        source = lookUp;
        return this;
    }

    protected override void OnFontsChanged() =>
        (text, shaped, fitted, measured) = (source?.Invoke() ?? text, null, null, null);

    protected override SKSize MeasureContent(SKSize room)
    {
        var layout = FitTo(room);
        measured = (room, layout);
        return layout.Size;
    }

    protected override void DrawSelf(UiPainter painter)
    {
        base.DrawSelf(painter);
        if (text.Length == 0) return;

        var (box, size) = (ContentBounds, Layout.Size);
        var corner = new SKPoint(box.Left + ((box.Width - size.Width) * Format.Lead), box.MidY - (size.Height / 2));
        painter.Draw(Fitted, SKRect.Create(corner, size), ref drawn);
    }

    /// <summary>How another text would be laid out in this label's place.</summary>
    public TextLayout LayoutOf(string other) => FitTo(Shape(other), ContentBounds.Size);

    /// <summary>Whether a layout, such as one of <see cref="LayoutOf"/>, stays inside the label's box.</summary>
    public bool Holds(TextLayout layout) => layout.FitsIn(ContentBounds.Size);

    private TextLayout FitTo(SKSize box) => FitTo(shaped ??= Shape(text), box);

    /// <summary>
    /// The layout that measuring made, where fitting the text to this box would make the same: a label laid out on its own,
    /// such as a number that flies up from the field, is measured in unlimited room and then given just the size it asked for.
    /// </summary>
    private TextLayout? MeasuredFor(SKSize box)
    {
        if (measured is not (var room, var layout)) return null;

        // The usual fit keeps a text on its lines at its full size wherever that fits, whatever the room.
        var unshrunk = Fit is null && !Wrap && layout.Format == Format && layout.FitsIn(box);
        return room == box || unshrunk ? layout : null;
    }

    private TextLayout FitTo(ShapedText shown, SKSize box) =>
        (Fit ?? (Wrap ? ShrinkToFit.Paragraph : ShrinkToFit.Line)).Fit(shown, Format, box);

    private ShapedText Shape(string shown)
    {
        var fonts = Root?.Fonts ?? throw new InvalidOperationException("A label has no fonts until it is part of an interface.");
        return new ShapedText(shown, FontLanguage is null ? fonts.Current : fonts.For(FontLanguage), Plain);
    }

    private void Restyle<T>(ref T stored, T value)
    {
        if (Change(ref stored, value)) (shaped, fitted, measured) = (null, null, null);
    }
}

using SkiaSharp;

namespace Quelmar.Engine.Text;

/// <summary>A text broken into lines at one size. Two layouts are equal when they draw the same picture.</summary>
public sealed partial class TextLayout : IEquatable<TextLayout>
{
    // Sizes go through sums and differences of floats on their way back here; a text must still fit the box it asked for.
    private const float Tolerance = 0.25f;

    private readonly Letter[] letters;
    private readonly List<Line> lines = [];
    private readonly int hash;

    internal TextLayout(ShapedText text, TextFormat format, float wrapWidth)
    {
        letters = text.Letters;
        Format = format;
        for (var start = 0; start <= letters.Length;)
        {
            start = AddLine(start, wrapWidth + Tolerance);
        }

        Size = new SKSize(lines.Max(line => line.Width), lines.Count * format.Size * format.LineHeight);
        hash = letters.Aggregate(format.GetHashCode(), (sum, letter) => HashCode.Combine(sum, letter.Character));
    }

    public TextFormat Format { get; }

    public SKSize Size { get; }

    public int LineCount => lines.Count;

    /// <summary>Whether a word was too long for a line and had to be split.</summary>
    public bool SplitsAWord { get; private set; }

    public IEnumerable<string> Lines =>
        lines.Select(line => string.Concat(letters[line.Start..line.End].Select(each => each.Character)));

    public bool FitsIn(SKSize box) => Size.Width <= box.Width + Tolerance && Size.Height <= box.Height + Tolerance;

    public bool Equals(TextLayout? other) => ReferenceEquals(this, other)
        || (other?.hash == hash && Format == other.Format
            && letters.SequenceEqual(other.letters) && lines.SequenceEqual(other.lines));

    public override bool Equals(object? obj) => Equals(obj as TextLayout);

    public override int GetHashCode() => hash;

    /// <summary>Adds the line that begins at <paramref name="start"/> and returns where the next begins.</summary>
    private int AddLine(int start, float wrapWidth)
    {
        var width = 0f;
        var lastBreak = start;
        var end = start;
        for (; end < letters.Length && !letters[end].IsLineBreak; end++)
        {
            if (end > start && LineBreaks.IsAllowed(letters[end - 1], letters[end])) lastBreak = end;

            width += letters[end].Glyph.Advance * Format.Size;
            if (width > wrapWidth && end > start && !letters[end].IsSpace)
            {
                SplitsAWord |= lastBreak == start;
                return AddWrappedLine(start, lastBreak > start ? lastBreak : end);
            }
        }

        var hasSpacesHanging = width > wrapWidth && letters[end - 1].IsSpace;
        if (hasSpacesHanging) return AddWrappedLine(start, end) + 1;

        lines.Add(new Line(start, end, width));
        return end + 1;
    }

    private int AddWrappedLine(int start, int next)
    {
        var end = next;
        while (end > start && letters[end - 1].IsSpace)
        {
            end--;
        }

        lines.Add(new Line(start, end, letters[start..end].Sum(letter => letter.Glyph.Advance * Format.Size)));
        return next;
    }

    private readonly record struct Line(int Start, int End, float Width);
}

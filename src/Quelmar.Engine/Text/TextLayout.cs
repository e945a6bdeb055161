using SkiaSharp;

namespace Quelmar.Engine.Text;

/// <summary>A text broken into lines at one size. Two layouts are equal when they draw the same picture.</summary>
public sealed partial class TextLayout : IEquatable<TextLayout>
{
    // Sizes go through sums and differences of floats on their way back here; a text must still fit the box it asked for.
    private const float Tolerance = 0.25f;

    // A paragraph's last line should hold more characters than this, a full stop counting as one.
    private const int WidowLength = 2;

    private readonly Letter[] letters;
    private readonly List<Line> lines = [];
    private readonly int hash;

    internal TextLayout(ShapedText text, TextFormat format, float wrapWidth)
    {
        letters = text.Letters;
        Format = format;
        for (var start = 0; start <= letters.Length;)
        {
            var first = lines.Count;
            bool ends;
            do
            {
                (start, ends) = AddLine(start, wrapWidth + Tolerance);
            }
            while (!ends);

            MendWidow(first, wrapWidth + Tolerance);
        }

        Size = new SKSize(Widest(), lines.Count * format.Size * format.LineHeight);
        hash = format.GetHashCode();
        foreach (var letter in letters)
        {
            hash = HashCode.Combine(hash, letter.Character);
        }
    }

    public TextFormat Format { get; }

    public SKSize Size { get; }

    public int LineCount => lines.Count;

    /// <summary>
    /// Whether a word was too long for a line: split, or in Japanese and Chinese, which are never split inside a word, left
    /// whole on a line that runs past the width.
    /// </summary>
    public bool HasTooLongWord { get; private set; }

    public IEnumerable<string> Lines =>
        lines.Select(line => string.Concat(letters[line.Start..line.End].Select(each => each.Character)));

    public bool FitsIn(SKSize box) => Size.Width <= box.Width + Tolerance && Size.Height <= box.Height + Tolerance;

    public bool Equals(TextLayout? other) => ReferenceEquals(this, other)
        || (other?.hash == hash && Format == other.Format
            && letters.SequenceEqual(other.letters) && lines.SequenceEqual(other.lines));

    public override bool Equals(object? obj) => Equals(obj as TextLayout);

    public override int GetHashCode() => hash;

    /// <summary>Adds the line that begins at <paramref name="start"/>; says where the next begins and whether it ends a paragraph.</summary>
    private (int Next, bool EndsParagraph) AddLine(int start, float wrapWidth)
    {
        var width = 0f;
        var lastBreak = start;
        var runsOver = false;
        var end = start;
        for (; end < letters.Length && !letters[end].IsLineBreak; end++)
        {
            if (end > start && LineBreaks.IsAllowed(letters, end))
            {
                if (runsOver) return (AddTrimmed(start, end), false);

                lastBreak = end;
            }

            width += AdvanceAt(end, start);
            if (width > wrapWidth && end > start && !letters[end].IsSpace && !runsOver)
            {
                if (lastBreak > start) return (AddTrimmed(start, lastBreak), false);

                // A word of Latin or Hangul letters is split where the line is full; one of Japanese or Chinese is kept whole.
                HasTooLongWord = true;
                runsOver = LineBreaks.IsWrittenWithoutSpaces(letters[end].Character)
                    || LineBreaks.IsWrittenWithoutSpaces(letters[end - 1].Character);
                if (!runsOver) return (AddTrimmed(start, end), false);
            }
        }

        var hasSpacesHanging = width > wrapWidth && letters[end - 1].IsSpace;
        lines.Add(hasSpacesHanging ? Trimmed(start, end) : new Line(start, end, width));
        return (end + 1, true);
    }

    private int AddTrimmed(int start, int next)
    {
        lines.Add(Trimmed(start, next));
        return next;
    }

    /// <summary>
    /// Moves the last break of a paragraph of Japanese or Chinese back, if it can, so that its last line is not one or two
    /// characters.
    /// </summary>
    private void MendWidow(int firstLine, float wrapWidth)
    {
        if (lines.Count - firstLine < 2) return;

        var (before, last) = (lines[^2], lines[^1]);
        var isJapaneseOrChinese = letters[last.Start..last.End].Any(letter => LineBreaks.IsWrittenWithoutSpaces(letter.Character));
        if (Shown(last) > WidowLength || !isJapaneseOrChinese) return;

        for (var at = last.Start - 1; at > before.Start; at--)
        {
            if (!LineBreaks.IsAllowed(letters, at)) continue;

            var longer = new Line(at, last.End, WidthOf(at, last.End));
            if (longer.Width > wrapWidth) return;
            if (Shown(longer) <= WidowLength) continue;

            (lines[^2], lines[^1]) = (Trimmed(before.Start, at), longer);
            return;
        }
    }

    private int Shown(Line line) => letters[line.Start..line.End].Count(letter => !letter.IsSpace && !letter.IsBreakMark);

    // As Enumerable.Max has it, a width that is not a number counts for less than any other.
    private float Widest()
    {
        var widest = lines[0].Width;
        for (var i = 1; i < lines.Count; i++)
        {
            if (lines[i].Width > widest || float.IsNaN(widest)) widest = lines[i].Width;
        }

        return widest;
    }

    /// <summary>The line from <paramref name="start"/> to a break, without the spaces before the break.</summary>
    private Line Trimmed(int start, int next)
    {
        var end = next;
        while (end > start && letters[end - 1].IsSpace)
        {
            end--;
        }

        return new Line(start, end, WidthOf(start, end));
    }

    /// <summary>The width of letters on one line: their advances, and the kerning between them.</summary>
    private float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var at = start; at < end; at++)
        {
            width += AdvanceAt(at, start);
        }

        return width;
    }

    /// <summary>How far a letter moves the pen on a line that begins at <paramref name="start"/>.</summary>
    private float AdvanceAt(int at, int start) =>
        ((at > start ? letters[at].Kerning : 0) + letters[at].Glyph.Advance) * Format.Size;

    private readonly record struct Line(int Start, int End, float Width);
}

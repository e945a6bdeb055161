using System.Text;

namespace Quelmar.Engine.Text;

/// <summary>A text turned into glyphs, ready to be laid out at any size and width.</summary>
public sealed class ShapedText
{
    private readonly FontSet fonts;

    /// <summary>A <paramref name="plain"/> text shows its colour tags instead of obeying them.</summary>
    public ShapedText(string text, FontSet fonts, bool plain = false)
    {
        this.fonts = fonts;
        Letters = Kerned(plain || !text.Contains('<')
            ? Untagged(text)
            : [.. ColorTags.Read(text)
                .Where(each => IsShown(each.Character))
                .Select(each => new Letter(each.Character, GlyphOf(each.Character), each.Color))]);
    }

    private ShapedText(Letter[] letters, FontSet fonts) => (Letters, this.fonts) = (Kerned(letters), fonts);

    /// <summary>The number of characters, tags not counted.</summary>
    public int Length => Letters.Length;

    internal Letter[] Letters { get; }

    /// <summary>The first characters, in their colours, followed by an ending such as an ellipsis.</summary>
    public ShapedText Cut(int length, string ending) =>
        new([.. Letters.AsSpan(0, length), .. new ShapedText(ending, fonts, plain: true).Letters], fonts);

    private static bool IsShown(Rune character) => character.Value == '\n' || !Rune.IsControl(character);

    // A game may show dozens of new texts a frame, such as numbers that fly up, so a text without tags is read in two
    // plain passes rather than through a chain of iterators.
    private Letter[] Untagged(string text)
    {
        var count = 0;
        foreach (var character in text.EnumerateRunes())
        {
            if (IsShown(character)) count++;
        }

        var letters = new Letter[count];
        var at = 0;
        foreach (var character in text.EnumerateRunes())
        {
            if (IsShown(character)) letters[at++] = new Letter(character, GlyphOf(character), null);
        }

        return letters;
    }

    private Glyph GlyphOf(Rune character) =>
        Rune.IsControl(character) || Letter.IsMark(character) ? default : fonts.GlyphOf(character);

    /// <summary>Gives each letter its kerning after the one shown before it; a break mark between them does not part them.</summary>
    private static Letter[] Kerned(Letter[] letters)
    {
        var before = -1;
        for (var at = 0; at < letters.Length; at++)
        {
            if (letters[at].IsBreakMark) continue;

            var kerning = before >= 0 ? letters[at].Glyph.KerningAfter(letters[before].Glyph) : 0;
            letters[at] = letters[at] with { Kerning = kerning };
            before = letters[at].IsLineBreak ? -1 : at;
        }

        return letters;
    }

    /// <summary>Breaks the text into lines no wider than <paramref name="wrapWidth"/>.</summary>
    public TextLayout Layout(TextFormat format, float wrapWidth = float.PositiveInfinity) => new(this, format, wrapWidth);
}

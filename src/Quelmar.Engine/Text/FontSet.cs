using System.Text;
using SkiaSharp;

namespace Quelmar.Engine.Text;

/// <summary>Bold font families in order of preference; each character comes from the first one that has it.</summary>
public sealed class FontSet(IEnumerable<string> families)
{
    private const float MeasuringSize = 256;

    // A family is opened only when a character is missing from all before it: the large ones are slow to open.
    private readonly Lazy<SKTypeface?>[] faces = [.. families.Distinct().Select(name => new Lazy<SKTypeface?>(() => Open(name)))];
    private readonly Dictionary<Rune, Glyph> glyphs = [];

    /// <summary>The name of the family that draws a character.</summary>
    public string FamilyOf(Rune character) => GlyphOf(character).Face.FamilyName;

    /// <summary>The characters of a text that no installed font can draw.</summary>
    public IEnumerable<Rune> MissingIn(string text) =>
        text.EnumerateRunes().Distinct().Where(character => !Rune.IsControl(character) && GlyphOf(character).IsMissing);

    internal Glyph GlyphOf(Rune character)
    {
        if (!glyphs.TryGetValue(character, out var glyph))
        {
            glyphs[character] = glyph = Find(character.Value);
        }

        return glyph;
    }

    private Glyph Find(int codePoint)
    {
        foreach (var face in faces)
        {
            if (face.Value is { } typeface && Measure(typeface, codePoint) is { IsMissing: false } glyph) return glyph;
        }

        var anyInstalled = SKFontManager.Default.MatchCharacter("", SKFontStyle.Bold, [], codePoint);
        return Measure(anyInstalled ?? SKTypeface.Default, codePoint);
    }

    private static Glyph Measure(SKTypeface face, int codePoint)
    {
        using var font = CreateFont(face, MeasuringSize);
        var id = font.GetGlyph(codePoint);
        return new Glyph(face, id, font.MeasureText([id]) / MeasuringSize);
    }

    /// <summary>An unhinted font, so that a text takes the same room at every window size.</summary>
    internal static SKFont CreateFont(SKTypeface face, float size) =>
        new(face, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true, Edging = SKFontEdging.Antialias };

    private static SKTypeface? Open(string family)
    {
        using var styles = SKFontManager.Default.GetFontStyles(family);
        return styles.Count > 0 ? styles.CreateTypeface(SKFontStyle.Bold) : null;
    }
}

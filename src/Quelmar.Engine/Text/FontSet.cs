using System.Text;
using SkiaSharp;

namespace Quelmar.Engine.Text;

/// <summary>
/// Bold faces in order of preference, each a font file of the game's or an installed family; each character comes from the
/// first one that has it, then from any installed family that has it.
/// </summary>
public sealed class FontSet
{
    private const float MeasuringSize = 256;

    private readonly FontSources sources;
    private readonly Lazy<SKTypeface?>[] faces;
    private readonly Dictionary<Rune, Glyph> glyphs = [];

    public FontSet(IEnumerable<string> faces, FontSources? sources = null)
    {
        this.sources = sources ?? FontSources.System;
        this.faces = [.. faces.Distinct().Select(this.sources.Face)];
    }

    /// <summary>The name of the family that draws a character.</summary>
    public string FamilyOf(Rune character) => GlyphOf(character).Face.FamilyName;

    /// <summary>The characters of a text that no installed font can draw.</summary>
    public IEnumerable<Rune> MissingIn(string text) => Drawn(text).Where(character => GlyphOf(character).IsMissing);

    /// <summary>The characters of a text that none of the set's own faces has, whatever else could draw them.</summary>
    public IEnumerable<Rune> NotInFacesOf(string text) =>
        Drawn(text).Where(character => Own(character.Value) is not { IsMissing: false });

    /// <summary>The glyph of a character, found once; the launcher lays text out while the game loads on another thread.</summary>
    internal Glyph GlyphOf(Rune character)
    {
        lock (glyphs)
        {
            if (!glyphs.TryGetValue(character, out var glyph))
            {
                glyphs[character] = glyph = Own(character.Value) ?? Installed(character.Value);
            }

            return glyph;
        }
    }

    /// <summary>An unhinted font, so that a text takes the same room at every window size.</summary>
    internal static SKFont CreateFont(SKTypeface face, float size) =>
        new(face, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true, Edging = SKFontEdging.Antialias };

    private static IEnumerable<Rune> Drawn(string text) =>
        text.EnumerateRunes().Distinct().Where(character => !Rune.IsControl(character) && !Letter.IsMark(character));

    private Glyph? Own(int codePoint)
    {
        foreach (var face in faces)
        {
            if (face.Value is { } typeface && Measure(typeface, codePoint) is { IsMissing: false } glyph) return glyph;
        }

        return null;
    }

    private Glyph Installed(int codePoint)
    {
        var match = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codePoint);
        if (match is not null && Measure(match, codePoint) is { IsMissing: false } glyph) return glyph;

        // Drawn as the face's sign for a missing character, which is better than nothing at all.
        var fallback = faces.Select(face => face.Value).FirstOrDefault(face => face is not null) ?? AnyInstalled();
        sources.Report(
            $"No font draws U+{codePoint:X4} '{char.ConvertFromUtf32(codePoint)}', and perhaps other characters: they are "
                + $"drawn in {fallback.FamilyName} as the sign for a missing character.",
            kind: "no font");
        return Measure(fallback, codePoint);
    }

    private static SKTypeface AnyInstalled()
    {
        var manager = SKFontManager.Default;
        return Enumerable.Range(0, manager.FontFamilyCount)
            .Select(index => manager.MatchFamily(manager.GetFamilyName(index), SKFontStyle.Bold))
            .FirstOrDefault(face => face is not null) ?? SKTypeface.Default;
    }

    private static Glyph Measure(SKTypeface face, int codePoint)
    {
        using var font = CreateFont(face, MeasuringSize);
        var id = font.GetGlyph(codePoint);
        return new Glyph(face, id, font.MeasureText([id]) / MeasuringSize, PairKerning.Of(face));
    }
}

using SkiaSharp;

namespace Quelmar.Engine.Text;

/// <summary>A character's shape in one typeface, with its advance at a font size of 1 and the kerning of its face.</summary>
internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance, PairKerning? Kerning = null)
{
    public bool IsMissing => Id == 0;

    /// <summary>How much closer (if negative) this glyph stands to one before it, at a font size of 1.</summary>
    public float KerningAfter(Glyph before) =>
        Kerning is { IsEmpty: false } kerning && before.Face == Face && !before.IsMissing && !IsMissing
            ? kerning.Between(before.Id, Id)
            : 0;
}

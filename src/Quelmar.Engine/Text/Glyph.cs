using SkiaSharp;

namespace Quelmar.Engine.Text;

/// <summary>A character's shape in one typeface, with its advance at a font size of 1.</summary>
internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance)
{
    public bool IsMissing => Id == 0;
}

using System.Text;
using SkiaSharp;

namespace Quelmar.Engine.Text;

/// <summary>
/// One character of a text, with its glyph, the colour that a tag gave it, and the kerning between it and the letter shown
/// before it, at a font size of 1, which counts only where the two share a line.
/// </summary>
internal readonly record struct Letter(Rune Character, Glyph Glyph, SKColor? Color, float Kerning = 0)
{
    public bool IsLineBreak => Character.Value == '\n';

    public bool IsSpace => Character.Value is ' ' or '\u3000';

    /// <summary>A zero-width space: where a line may break. It is never drawn and takes no room.</summary>
    public bool IsBreakMark => IsMark(Character);

    public static bool IsMark(Rune character) => character.Value == '\u200B';
}

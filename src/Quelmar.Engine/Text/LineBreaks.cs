using System.Text;

namespace Quelmar.Engine.Text;

/// <summary>
/// Says where a line may end: between words in English and Korean, and between any two characters in Japanese and Chinese,
/// except that closing marks and small kana never start a line and opening marks never end one.
/// </summary>
internal static class LineBreaks
{
    private const string NeverFirst =
        ",.!?:;%)]}、。，．・：；？！％）］｝」』】〕〉》’”…‥ー～〜々ゝゞヽヾぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";

    private const string NeverLast = "([{（［｛「『【〔〈《‘“+＋×";

    public static bool IsAllowed(Letter before, Letter after)
    {
        if (after.IsSpace || IsIn(NeverFirst, after.Character) || IsIn(NeverLast, before.Character)) return false;

        return before.IsSpace
            || (before.Character.Value is '-' or '—' && Rune.IsLetter(after.Character))
            || IsWrittenWithoutSpaces(before.Character)
            || IsWrittenWithoutSpaces(after.Character);
    }

    private static bool IsIn(string marks, Rune character) => character.IsBmp && marks.Contains((char)character.Value);

    // Ideographs, kana, bopomofo and full-width forms. Hangul is left out, because Korean keeps its words whole.
    private static bool IsWrittenWithoutSpaces(Rune character) => character.Value
        is (>= 0x2E80 and <= 0x312F) or (>= 0x31F0 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF)
        or (>= 0xFF00 and <= 0xFF9F) or (>= 0x20000 and <= 0x3FFFF);
}

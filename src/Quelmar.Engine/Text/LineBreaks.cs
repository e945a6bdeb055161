using System.Text;

namespace Quelmar.Engine.Text;

/// <summary>
/// Says where a line may end: between words in English and Korean, and in Japanese and Chinese at a zero-width space, a
/// space, or after a mark that may end a line, and nowhere else: a Japanese or Chinese word is never split. Everywhere,
/// closing marks and small kana never start a line and opening marks never end one.
/// </summary>
internal static class LineBreaks
{
    private const string NeverFirst =
        ",.!?:;%)]}、。，．・：；？！％）］｝」』】〕〉》’”…‥ー～〜々ゝゞヽヾぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";

    private const string NeverLast = "([{（［｛「『【〔〈《‘“+＋×";

    // Stops and closing marks: a line of Japanese or Chinese may end after them without a mark.
    private const string MayEnd = ",.!?:;)]}、。，．・：；？！）］｝」』】〕〉》…‥";

    /// <summary>Whether a line may begin at <paramref name="at"/>, which is after the first letter.</summary>
    public static bool IsAllowed(ReadOnlySpan<Letter> letters, int at)
    {
        var (before, after) = (letters[at - 1], letters[at]);
        var shown = at - 1;
        while (shown > 0 && letters[shown].IsBreakMark)
        {
            shown--;
        }

        if (after.IsSpace || after.IsBreakMark || IsIn(NeverFirst, after.Character) || IsIn(NeverLast, letters[shown].Character))
        {
            return false;
        }

        if (before.IsSpace || before.IsBreakMark || (before.Character.Value is '-' or '—' && Rune.IsLetter(after.Character)))
        {
            return true;
        }

        return (IsWrittenWithoutSpaces(before.Character) || IsWrittenWithoutSpaces(after.Character))
            && IsIn(MayEnd, before.Character);
    }

    private static bool IsIn(string marks, Rune character) => character.IsBmp && marks.Contains((char)character.Value);

    // Ideographs, kana, bopomofo and full-width forms. Hangul is left out, because Korean keeps its words whole.
    public static bool IsWrittenWithoutSpaces(Rune character) => character.Value
        is (>= 0x2E80 and <= 0x312F) or (>= 0x31F0 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF)
        or (>= 0xFF00 and <= 0xFF9F) or (>= 0x20000 and <= 0x3FFFF);
}

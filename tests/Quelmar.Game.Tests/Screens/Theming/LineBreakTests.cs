using System.Text.RegularExpressions;
using Quelmar.Engine.Text;
using Quelmar.Playtest.Shots;

namespace Quelmar.Game.Tests.Screens.Theming;

/// <summary>
/// Lays every Japanese and Chinese text out where the game shows it, and reads the lines as a player would: no line may
/// break inside a word, and no paragraph may end on a line of one or two characters. A text is laid out in every label of
/// every shot that shows a text of the same table and field.
/// </summary>
public partial class LineBreakTests
{
    private const char Mark = '\u200B';

    // Where a line may end without a mark.
    private const string Stops = "、。，．・：；？！）］｝」』】〕〉》…‥,.!?:;)]}";

    public static TheoryData<string> Languages => [Localization.Japanese, Localization.TraditionalChinese];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_breaks_between_words_and_leaves_no_widow(string language)
    {
        var texts = Localization.AllTexts.Where(entry => entry.ByLanguage.ContainsKey(language)).ToList();
        var byText = texts.ToLookup(entry => entry.ByLanguage[language]);
        var byPlace = texts.ToLookup(PlaceOf);
        var templates = texts.Select(entry => new Template(entry, entry.ByLanguage[language])).Where(it => it.IsFilled).ToList();
        HashSet<((string Table, string Field) Place, float Width, TextFormat Format)> seen = [];
        SortedSet<string> faults = [];
        foreach (var shot in ShotCatalog.All)
        {
            using var game = shot.Play(language);
            foreach (var label in game.World.Interface.ShownWidgets().OfType<Label>())
            {
                var shown = byText[label.Text].Select(entry => (entry, Values: new Dictionary<string, string>()))
                    .Concat(templates.Select(template => (template.Entry, Values: template.Match(label.Text)!)).Where(it => it.Values is not null));
                foreach (var (entry, values) in shown)
                {
                    if (!seen.Add((PlaceOf(entry), label.Bounds.Width, label.Format))) continue;

                    faults.UnionWith(
                        from other in byPlace[PlaceOf(entry)]
                        let text = new Template(other, other.ByLanguage[language]).Fill(values)
                        from fault in FaultsOf(text, [.. label.LayoutOf(text).Lines])
                        select $"{other.Key}: {fault}");
                }
            }
        }

        var unseen = byPlace.Select(place => place.Key).Except(seen.Select(place => place.Place)).Where(place => place.Table != Tables.UI);
        Assert.True(seen.Count > 100, $"Only {seen.Count} places show a text; none shows {string.Join(", ", unseen)}.");
        Assert.Empty(faults);
    }

    [Theory]
    // A caret stands for a zero-width space, the mark of a place where a line may break.
    [InlineData("城壁を^守る英雄", "城壁を^|守る英雄", "")]
    [InlineData("城壁を^守り、英雄です", "城壁を^守り、|英雄です", "")]
    [InlineData("城壁 を^守る英雄", "城壁|を^守る英雄", "")]
    [InlineData("城壁\nを^守る英雄", "城壁|を^守る英雄", "")]
    [InlineData("城壁を^守る英雄", "城壁|を^守る英雄", "a break inside 城壁|を守")]
    [InlineData("城壁を守る英雄", "城壁|を守る英雄", "")]
    [InlineData("城壁を^守る英雄です。", "城壁を^守る英雄で|す。", "a break inside る英雄で|す。; a widow す。")]
    [InlineData("城壁を守る英雄です。", "城壁を守る英雄で|す。", "a widow す。")]
    [InlineData("萬箭齊發", "萬箭|齊發", "")]
    public void The_reading_finds_breaks_inside_words_and_widows(string text, string lines, string fault) =>
        Assert.Equal(fault, string.Join("; ", FaultsOf(text.Replace('^', Mark), lines.Replace('^', Mark).Split('|'))));

    // Texts of one field of one table are shown in the same place: "soldier.3.desc" where "soldier.5.desc" is.
    private static (string Table, string Field) PlaceOf(TextEntry entry) =>
        (entry.Table, string.Concat(entry.Key.Where(character => !char.IsAsciiDigit(character))));

    /// <summary>
    /// What a reader finds wrong with the lines of a text. A text without any mark may break anywhere: only its widows count.
    /// </summary>
    private static IEnumerable<string> FaultsOf(string text, IReadOnlyList<string> lines)
    {
        var marked = text.Contains(Mark);
        var read = string.Concat(ColorTags.Strip(text).Where(character => character == '\n' || !char.IsControl(character)));
        var at = 0;
        var (linesInParagraph, shownInParagraph) = (0, 0);
        for (var row = 0; row < lines.Count; row++)
        {
            var line = lines[row];
            at = read.IndexOf(line, at, StringComparison.Ordinal) + line.Length;
            linesInParagraph++;
            var endsParagraph = at >= read.Length || read[at] == '\n';
            if (marked && !endsParagraph && read[at] is not (' ' or '\u3000') && line.Length > 0
                && line[^1] != Mark && !Stops.Contains(line[^1]) && IsJapaneseOrChinese(line[^1] + read[at..(at + 1)]))
            {
                var next = read[at..].Replace(Mark.ToString(), "", StringComparison.Ordinal);
                yield return $"a break inside {line[Math.Max(0, line.Length - 4)..]}|{next[..Math.Min(next.Length, 2)]}";
            }

            // A paragraph of four characters or fewer has no better break than two short lines.
            var shown = line.Count(character => character is not (Mark or ' ' or '\u3000'));
            shownInParagraph += shown;
            if (endsParagraph && linesInParagraph > 1 && shown <= 2 && shownInParagraph > 4 && IsJapaneseOrChinese(line))
            {
                yield return $"a widow {line}";
            }

            if (endsParagraph) (linesInParagraph, shownInParagraph) = (0, 0);
            at += endsParagraph ? 1 : 0;
        }
    }

    private static bool IsJapaneseOrChinese(string text) => text.Any(character => character
        is (>= '\u2E80' and <= '\u312F') or (>= '\u31F0' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF')
        or (>= '\uFF00' and <= '\uFF9F'));

    /// <summary>A text with placeholders, or with the help pages' line breaks, as the screens fill it in.</summary>
    private sealed partial class Template(TextEntry entry, string text)
    {
        private readonly string[] pieces = Holes().Split(text);
        private readonly string[] holes = [.. Holes().Matches(text).Select(hole => hole.Value)];
        private Regex? pattern;

        public TextEntry Entry => entry;

        public bool IsFilled => pieces.Length > 1;

        /// <summary>The values of the placeholders if a label shows this text, or null.</summary>
        public Dictionary<string, string>? Match(string shown)
        {
            if (!shown.Contains(pieces.MaxBy(piece => piece.Length)!, StringComparison.Ordinal)) return null;

            pattern ??= new Regex($"^{string.Join("(.*?)", pieces.Select(Regex.Escape))}$", RegexOptions.Singleline);
            var match = pattern.Match(shown);
            return match.Success ? holes.Zip(match.Groups.Values.Skip(1)).DistinctBy(hole => hole.First)
                .ToDictionary(hole => hole.First, hole => hole.Second.Value) : null;
        }

        public string Fill(Dictionary<string, string> values) =>
            Holes().Replace(text, hole => hole.Value == "&&" ? "\n" : values.GetValueOrDefault(hole.Value, ""));

        [GeneratedRegex(@"\{\d+[^}]*\}|&&")]
        private static partial Regex Holes();
    }
}

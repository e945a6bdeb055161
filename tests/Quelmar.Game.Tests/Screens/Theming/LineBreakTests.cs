using System.Text.RegularExpressions;
using Quelmar.Engine.Text;
using Quelmar.Playtest.Shots;

namespace Quelmar.Game.Tests.Screens.Theming;

/// <summary>
/// Lays every Japanese and Chinese text out where the game shows it, and reads the lines as a player would: no line may
/// break inside a word, and no paragraph may end on a line of one or two characters where a better break was to be had.
/// A text is laid out in every label of every shot that shows a text of the same table and field, and every label is read
/// as it stands, whatever it was made of. Where no line may break, a text must shrink, within what can still be read, or
/// fit as it is; the keys of the interface's own texts do not say where they are shown, so each is held to that only where
/// a shot shows it.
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
                faults.UnionWith(FaultsOf(label.Text, [.. label.Layout.Lines]).Select(fault => $"'{label.PlainText}': {fault}"));
                var shown = byText[label.Text].Select(entry => (entry, Values: new Dictionary<string, string>()))
                    .Concat(templates.Select(template => (template.Entry, Values: template.Match(label.Text)!)).Where(it => it.Values is not null));
                foreach (var (entry, values) in shown)
                {
                    if (!seen.Add((PlaceOf(entry), label.Bounds.Width, label.Format))) continue;

                    faults.UnionWith(
                        from other in byPlace[PlaceOf(entry)]
                        let text = new Template(other, other.ByLanguage[language]).Fill(values)
                        let layout = label.LayoutOf(text)
                        let isShownHere = other.Table != Tables.UI || other == entry
                        from fault in FaultsOf(text, [.. layout.Lines])
                            .Concat(isShownHere ? FaultsOfFit(layout, label, text, game.World.Interface) : [])
                        select $"{other.Key}: {fault}");
                }
            }
        }

        var unseen = byPlace.Select(place => place.Key).Except(seen.Select(place => place.Place)).Where(place => place.Table != Tables.UI);
        Assert.True(seen.Count > 100, $"Only {seen.Count} places show a text; none shows {string.Join(", ", unseen)}.");
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    // A caret stands for a zero-width space, the mark of a place where a line may break.
    [InlineData("城壁を^守る英雄", "城壁を^|守る英雄", "")]
    [InlineData("城壁を^守り、英雄です", "城壁を^守り、|英雄です", "")]
    [InlineData("城壁 を^守る英雄", "城壁|を^守る英雄", "")]
    [InlineData("城壁\nを^守る英雄", "城壁|を^守る英雄", "")]
    [InlineData("城壁を^守る英雄", "城壁|を^守る英雄", "a break inside 城壁|を守")]
    [InlineData("城壁を守る英雄", "城壁|を守る英雄", "a break inside 城壁|を守")]
    [InlineData("香り", "香|り", "a break inside 香|り")]
    [InlineData("城壁を^守る英雄です。", "城壁を^守る英雄で|す。", "a break inside る英雄で|す。; a widow す。")]
    [InlineData("城壁を守る英雄です。", "城壁を守る英雄で|す。", "a break inside る英雄で|す。")]
    [InlineData("城壁を^守る^英雄^です。", "城壁を^守る^英雄^|です。", "")]
    [InlineData("城壁を^守る^英雄^だ。", "城壁を^守る^英雄^|だ。", "a widow だ。")]
    [InlineData("ドレイクの^宝冠", "ドレイクの^|宝冠", "")]
    [InlineData("萬箭^齊發", "萬箭^|齊發", "")]
    [InlineData("萬箭齊發", "萬箭|齊發", "a break inside 萬箭|齊發")]
    public void The_reading_finds_breaks_inside_words_and_widows(string text, string lines, string fault) =>
        Assert.Equal(fault, string.Join("; ", FaultsOf(text.Replace('^', Mark), lines.Replace('^', Mark).Split('|'))));

    // Texts of one field of one table are shown in the same place: "soldier.3.desc" where "soldier.5.desc" is.
    private static (string Table, string Field) PlaceOf(TextEntry entry) =>
        (entry.Table, string.Concat(entry.Key.Where(character => !char.IsAsciiDigit(character))));

    /// <summary>What a reader finds wrong with the lines of a text.</summary>
    private static IEnumerable<string> FaultsOf(string text, IReadOnlyList<string> lines)
    {
        var read = string.Concat(ColorTags.Strip(text).Where(character => character == '\n' || !char.IsControl(character)));
        var at = 0;
        var (linesInParagraph, shownInParagraph) = (0, 0);
        for (var row = 0; row < lines.Count; row++)
        {
            var line = lines[row];
            at = read.IndexOf(line, at, StringComparison.Ordinal) + line.Length;
            linesInParagraph++;
            var endsParagraph = at >= read.Length || read[at] == '\n';
            if (!endsParagraph && read[at] is not (' ' or '\u3000') && line.Length > 0
                && line[^1] != Mark && !Stops.Contains(line[^1]) && IsJapaneseOrChinese(line[^1] + read[at..(at + 1)]))
            {
                var next = read[at..].Replace(Mark.ToString(), "", StringComparison.Ordinal);
                yield return $"a break inside {line[Math.Max(0, line.Length - 4)..]}|{next[..Math.Min(next.Length, 2)]}";
            }

            // A paragraph of four characters or fewer has no better break than two short lines, and nor has one whose line
            // before the last holds a single word.
            var shown = line.Count(character => character is not (Mark or ' ' or '\u3000'));
            shownInParagraph += shown;
            if (endsParagraph && linesInParagraph > 1 && shown <= 2 && shownInParagraph > 4 && IsJapaneseOrChinese(line)
                && MayBreakInside(lines[row - 1]))
            {
                yield return $"a widow {line}";
            }

            if (endsParagraph) (linesInParagraph, shownInParagraph) = (0, 0);
            at += endsParagraph ? 1 : 0;
        }
    }

    /// <summary>
    /// What a reader finds wrong with a text in a label: that it is too small to read, or leaves its box. A text that would
    /// not fit the label's box as it stands is shown in the label itself, for the box may grow for it.
    /// </summary>
    private static IEnumerable<string> FaultsOfFit(TextLayout layout, Label label, string text, UiRoot ui)
    {
        if (IsReadable(layout) && label.Holds(layout)) yield break;

        var shown = label.Text;
        label.Text = text;
        ui.Layout();
        if (!IsReadable(label.Layout)) yield return $"too small to read at {label.Layout.Format.Size:0}";
        if (label.Overflows) yield return $"out of its box at {label.Layout.Size.Width:0}×{label.Layout.Size.Height:0}";

        label.Text = shown;
        ui.Layout();

        static bool IsReadable(TextLayout layout) => layout.Format.Size >= ScreenAudit.SmallestText;
    }

    private static bool MayBreakInside(string line) =>
        line.TrimEnd(Mark, ' ', '\u3000').SkipLast(1).Any(character => character is Mark or ' ' or '\u3000' || Stops.Contains(character));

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

/*
 * Checks the shipped texts in two directions. From the texts, it compares the languages and
 * placeholders of each entry and looks for duplicate keys and break marks. From the tables, it
 * builds the keys that screens ask for, row by row, and demands a text for each; FixedKeys adds
 * the interface keys that no table yields. One test also switches the language and compares
 * figures quoted in descriptions with table values, using the two patterns at the end to read
 * placeholders and numbers.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Quelmar.Rules.Tests.Shipped;

/// <summary>Holds the shipped texts to being whole in every language.</summary>
public sealed partial class ShippedTextTests() : RulesTest(ShippedAssets)
{
    [Fact]
    public void Every_text_has_four_languages_with_the_same_placeholders() => Assert.All(Localization.AllTexts, entry =>
    {
        Assert.Equal(Localization.Languages.Order(), entry.ByLanguage.Keys.Order());
        // Compares the sets of placeholders, so languages may order or repeat them differently.
        Assert.Single(entry.ByLanguage.Values.Select(PlaceholdersOf).Distinct());
        // Parse throws on a malformed format, such as a lone brace, and that fails the entry here
        // instead of when a screen formats it.
        Assert.All(entry.ByLanguage.Values, text => CompositeFormat.Parse(text));
    });

    // A name given to the player is stored and sent as it stands: a break mark in it would be a character of the name.
    [Fact]
    public void Texts_that_are_saved_carry_no_break_marks() => Assert.All(
        Localization.AllTexts.Where(entry => entry.Key.StartsWith("Savedata_", StringComparison.Ordinal)),
        entry => Assert.All(entry.ByLanguage.Values, text => Assert.DoesNotContain('\u200B', text)));

    /// <summary>
    /// The table is part of the identity: the same key may stand in two tables.
    /// </summary>
    [Fact]
    public void No_key_is_written_twice() => Assert.Distinct(Localization.AllTexts.Select(entry => (entry.Table, entry.Key)));

    [Fact]
    public void Every_master_row_has_the_texts_that_screens_show()
    {
        // Each entry names a table, a key prefix, the row numbers and the text fields per row.
        // Stories add one entry for each script, whose lines run from 0 to the script's row count
        // minus one.
        var data = CO.MDR.others;
        (string Table, string Prefix, IEnumerable<int> Rows, string[] Fields)[] shown =
        [
            (Tables.Items, Prefix.Item, data.Item.Keys, ["name", "desc"]),
            (Tables.Dungeons, Prefix.Dungeon, data.Dungeon.Keys, ["name"]),
            (Tables.Hogu, Prefix.Hogu, data.Hogu.Keys, ["name", "desc"]),
            (Tables.ShopKyoka, Prefix.ShopKyoka, data.ShopKyoka.Keys, ["name", "desc"]),
            (Tables.PlayerKyoka, Prefix.PlayerKyoka, data.PlayerKyoka.Keys, ["name", "desc"]),
            (Tables.Ads, Prefix.Ads, data.InterAdTx.Keys, ["comment"]),
            (Tables.Shop, Prefix.ShopList, data.ShopList.Keys, ["name", "desc"]),
            (Tables.Shop, Prefix.GemShopList, data.GemShopList.Keys, ["name", "desc"]),
            (Tables.Soldier, Prefix.Soldier, data.Soldier.Keys, ["name", "desc"]),
            (Tables.Missions, Prefix.Mission, CO.MDR.normalMissionObj.Sheet1.Keys, ["name"]),
            (Tables.Tokusei, Prefix.Tokusei, data.Tokusei.Keys, ["name", "desc"]),
            (Tables.SobiEffect, Prefix.SobiEffect, data.SobiEffect.Keys, ["name", "desc"]),
            (Tables.NPCCom, Prefix.NPCCom, data.NPCCom.Keys, ["comment"]),
            (Tables.Tutorial, Prefix.Tutorial, data.Tutorial.Keys, ["desc"]),
            (Tables.Food, Prefix.Food, data.Food.Keys, ["name", "desc"]),
            (Tables.NarakuItem, Prefix.NarakuItem, data.NarakuItem.Keys, ["name", "desc"]),
            (Tables.ActiveSkill, Prefix.ActiveSkill, data.ActiveSkill.Keys, ["name", "desc"]),
            (Tables.Help, Prefix.Help, data.Help.Keys, ["name", "desc"]),
            (Tables.Tutorial, Prefix.Tutorial, data.Tutorial.Keys, ["desc"]),
            (Tables.Story, Prefix.StoryList, data.StoryList.Keys, ["name"]),
            .. data.StoryList.Select(story => (
                Tables.Story,
                Prefix.StorySheet(MstStory.ScriptName(story.animeNo)),
                Enumerable.Range(0, CO.MDR.GetMstStoryCnt(story.animeNo)),
                new[] { "serihu" })),
        ];

        // Collects the missing keys before asserting, so one run names them all.
        Assert.Empty(
            from texts in shown
            from no in texts.Rows
            from field in texts.Fields
            let key = Prefix.Key(texts.Prefix, no, field)
            where !Localization.HasKey(texts.Table, key)
            select key);
    }

    /// <summary>
    /// Assert.All goes on after a failure and reports each missing key together.
    /// </summary>
    [Fact]
    public void Every_fixed_interface_key_has_its_text() =>
        Assert.All(FixedKeys.All, key => Assert.True(Localization.HasKey(Tables.UI, key)));

    [Fact]
    public void The_help_page_that_ends_the_tutorial_says_so() =>
        Assert.StartsWith("Skip the tutorial", CO.MDR.GetMstHelp(9).LocalizedTitle(), StringComparison.Ordinal);

    // These texts take no argument, so tuning a table would silently make them lie.
    [Fact]
    public void Descriptions_quote_the_figures_of_their_tables() => Assert.All(Localization.Languages, language =>
    {
        var data = CO.MDR.others;
        // Must come before the array below, which fetches its texts at once, so that they are in
        // the language under test.
        Localization.Language = language;
        (string Text, float Value)[] quoted =
        [
            .. data.Hogu.Select(artifact => (artifact.LocalizedDesc(), artifact.upPer)),
            .. data.Tokusei.Select(trait => (trait.LocalizedDesc(), trait.basePer)),
            .. data.NarakuItem.Skip((int)JIGEN_ITEM.UP_STAGE).Select(item => (item.LocalizedDesc(), item.effectvalue)),
            .. data.GemShopList.Select(trade => (trade.LocalizedGemShopName(), trade.optionalInt2)),
        ];

        // One matching figure is enough, since a description may quote others too. The tolerance
        // absorbs float rounding, as in 10% against a stored 0.1.
        Assert.All(quoted, quote => Assert.Contains(FiguresOf(quote.Text), figure => Math.Abs(figure - quote.Value) < 1e-5));
    });

    /// <summary>
    /// Turns percentages into fractions: "25%" gives 0.25 and "2.5" gives 2.5. A minus sign is
    /// ignored, and "1,000" reads as 1 and 0, so a quoted value must be written without a thousands
    /// separator.
    /// </summary>
    private static IEnumerable<float> FiguresOf(string text) => Figure().Matches(text).Select(match =>
        float.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture) / (match.Groups[2].Success ? 100 : 1));

    /// <summary>
    /// Sorting and removing repeats makes "{1} of {0}" equal to "{0}: {1}, {0}". A format is part
    /// of the placeholder, so {0} and {0:0.0} differ.
    /// </summary>
    private static string PlaceholdersOf(string text) =>
        string.Concat(Placeholder().Matches(text).Select(match => match.Value).Distinct().Order());

    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Group 1 is the number, in ASCII digits with an optional decimal part; group 2 is the percent
    /// sign, in either its ordinary or full-width form.
    /// </summary>
    [GeneratedRegex(@"([0-9]+(?:\.[0-9]+)?)([%％])?")]
    private static partial Regex Figure();
}

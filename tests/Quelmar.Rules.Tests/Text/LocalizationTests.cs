/*
 * Checks how a text is chosen: by key with fallbacks, by record number, and by the language picked
 * at start. The tests load small text tables through RestartWith or restart on stored settings,
 * then read through L10n, the records or Localization.
 */
using System.Globalization;

namespace Quelmar.Rules.Tests.Text;

public sealed class LocalizationTests : RulesTest
{
    private const string Header = "key,en,ja,ko,zh-Hant";

    [Fact]
    public void A_text_falls_back_to_english_and_then_to_its_key()
    {
        // The verbatim string leaves \n as two characters, as in a text file; the expected value
        // below shows that it becomes a real line break.
        RestartWith(("text/UI/menu", Header + @"|both,{0} gold\nleft,残り{0},,|english,Only,,,"));
        var (missing, changes) = (new List<string>(), 0);
        Localization.KeyMissing += (_, key) => missing.Add(key);
        Localization.Changed += () => changes++;

        Assert.Equal("1.5 gold\nleft", L10n.Get("both", 1.5f));
        Localization.Language = Localization.Japanese;

        // Falling back to English raises no KeyMissing; only the key found in no language does,
        // and it comes back as its own text.
        Assert.Equal(["残り3", "Only", "absent"], new[] { "both", "english", "absent" }.Select(key => L10n.Get(key, 3)));
        Assert.Equal(["absent"], missing);
        Assert.Equal(1, changes);
    }

    [Fact]
    public void Records_find_their_texts_by_number()
    {
        RestartWith(
            ("data/story/anime5", "no|3"),
            ("text/Story/five", Header + "|story.anime5.3.serihu,Hello"),
            ("text/SobiEffect/all", Header + "|sobieffect.1.desc,Range +{0}"));

        Assert.Equal("Hello", CO.MDR.GetMstStory(5, 3).LocalizedSerihu(5));
        // The whole number 2 is shown with one decimal.
        Assert.Equal("Range +2.0", CO.GetSobiEffectTx(SOBIEFFECT.RANGE, 2));
    }

    [Theory]
    [InlineData("ja-JP", "", "ja")]
    [InlineData("zh-TW", "", "zh-Hant")]
    [InlineData("zh-Hant-HK", "", "zh-Hant")]
    [InlineData("zh-CN", "", "en")]
    [InlineData("", "", "en")]
    [InlineData("ja-JP", "ko", "ko")]
    [InlineData("ko-KR", "xx", "ko")]
    public void The_game_starts_in_the_chosen_language_or_else_the_systems(string system, string chosen, string expected)
    {
        // The choice has to be stored and flushed before the restart. An unknown code such as xx
        // gives way to the system language.
        RulesHost.Store.SetString(StoredSettings.LocaleCode, chosen);
        RulesHost.Store.Flush();
        Restart();

        Localization.SelectStartLanguage(new CultureInfo(system));

        Assert.Equal(expected, Localization.Language);
    }
}

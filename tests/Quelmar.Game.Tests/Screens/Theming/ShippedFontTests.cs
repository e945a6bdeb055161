/*
 * Checks that the font files shipped with the game can draw the characters of its localized texts.
 * The test builds one font set per language from the settings of a running game, then asks each
 * set which characters of that language's texts none of its faces holds.
 */
using Quelmar.Engine.Text;

namespace Quelmar.Game.Tests.Screens.Theming;

public class ShippedFontTests
{
    [Fact]
    public void The_fonts_shipped_for_a_language_draw_every_character_of_its_texts()
    {
        using var game = TestGame.AtTitle();
        var sources = new FontSources(TestGame.AssetFolder, message => Assert.Fail(message));
        // Faces outside fonts/ are left out, so a character that only such a face could draw
        // counts as lacking.
        var shipped = game.Game.Setup.Settings.Fonts.ToDictionary(
            language => language.Key,
            language => new FontSet(language.Value.Where(face => face.StartsWith("fonts/", StringComparison.Ordinal)), sources));

        var lacking =
            from entry in Localization.AllTexts
            from text in entry.ByLanguage
            from character in shipped[text.Key].NotInFacesOf(ColorTags.Strip(text.Value))
            group entry.Key by (Language: text.Key, Character: character) into missing
            let character = missing.Key.Character
            select $"{character} U+{character.Value:X4} in {missing.Key.Language}, first in {missing.First()}";

        Assert.True(!lacking.Any(), $"Run tools/subset-fonts; the shipped fonts lack:\n{string.Join('\n', lacking)}");
    }
}

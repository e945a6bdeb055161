using Quelmar.Engine.Text;
using Quelmar.Game.Screens.Theming;
using SkiaSharp;

namespace Quelmar.Game.Tests.Screens.Theming;

// The language is one for the whole process, so nothing else may run while a test changes it.
[CollectionDefinition(nameof(LocalizedTextTests), DisableParallelization = true)]
[Collection(nameof(LocalizedTextTests))]
public class LocalizedTextTests
{
    // Every one of these characters, and the ellipsis used here, is exactly one font size wide.
    private const string Text = "城壁守備英雄料理店主";

    // The same, with a break mark after each word of two characters.
    private const string Words = "城壁\u200B守備\u200B英雄\u200B料理\u200B店主";

    private readonly FontSet fonts = new(["fonts/MPLUS2-Bold.otf"], new FontSources(TestGame.AssetFolder));

    [Theory]
    [InlineData(Text, 400, Text)]
    [InlineData(Text, 399, "城壁守備英雄料理〜")]
    [InlineData(Text, 79, "〜")]
    [InlineData("城壁\n守備", 400, "城壁〜")]
    [InlineData("", 0, "")]
    public void A_text_too_long_for_one_line_is_cut(string text, float width, string shown)
    {
        var fit = new LocalizedAutoFit { Ellipsis = "〜" };

        var layout = fit.Fit(new ShapedText(text, fonts), TextStyle.Body.Sized(40), new SKSize(width, 200));

        Assert.Equal(shown, layout.Lines.Single());
    }

    [Theory]
    [InlineData(300, 100, 28)]
    [InlineData(100, 100, 16)]
    [InlineData(160, 25, 16)]
    [InlineData(60, 100, 28)]
    public void Shrinking_takes_the_largest_size_that_fits_or_else_the_largest_of_all(float width, float height, float size)
    {
        var fit = new LocalizedAutoFit { Mode = LocalizedAutoFit.FitMode.ShrinkWithinRange };

        Assert.Equal(size, fit.Fit(new ShapedText(Words, fonts), TextStyle.Body, new SKSize(width, height)).Format.Size);
    }

    [Fact]
    public void The_fonts_follow_the_language_until_the_applier_is_disposed()
    {
        Localization.Language = Localization.Japanese;
        var applier = new LocalizedFontApplierGlobal(new Dictionary<string, string[]>());
        Assert.Same(applier.Fonts.For(Localization.Japanese), applier.Fonts.Current);

        Localization.Language = Localization.Korean;
        applier.Dispose();
        Localization.Language = Localization.English;

        Assert.Same(applier.Fonts.For(Localization.Korean), applier.Fonts.Current);
    }
}

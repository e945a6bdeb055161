/*
 * Tests how text becomes lines and pixels: where lines break, which tags are obeyed, which face
 * supplies a character, and how kerning moves letters. Lay shapes and lays out a string in the
 * shared format; the tests then compare its lines, its size or what it draws on a small bitmap.
 */
using System.Text;
using Quelmar.Engine.Text;
using SkiaSharp;

namespace Quelmar.Engine.Tests.Text;

public class TextLayoutTests
{
    private readonly FontSet fonts = TestFonts.Create().Current;

    /// <summary>
    /// The second string is only measured: its width is the room for a line. Letters without a
    /// break are cut to fit, as in aaa|aaa|a, while 城壁を守る英雄 runs over the edge in one piece. In the
    /// last two rows 城壁を守る英雄 would just fit, but 英雄 moves down so that だ。 does not stand alone.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two t", "one two|three")]
    [InlineData("a well-fed cat", "a well-fe", "a well-|fed cat")]
    [InlineData("one\n\ntwo\n", "one two", "one||two|")]
    [InlineData("one\r\ntwo\t", "one two", "one|two")]
    [InlineData("aaaaaaa", "aaa", "aaa|aaa|a")]
    [InlineData("城壁を守る英雄", "城壁を守", "城壁を守る英雄")]
    [InlineData("城壁を守。英雄", "城壁を守", "城壁を守。|英雄")]
    [InlineData("これは^ショップ", "これはシ", "これは^|ショップ")]
    [InlineData("城壁の^「英雄」", "城壁の「", "城壁の^|「英雄」")]
    [InlineData("獲得^金幣^1200枚", "獲得金幣12", "獲得^金幣^|1200枚")]
    [InlineData("성벽을 지키는 영웅", "성벽을 지키는 영", "성벽을 지키는|영웅")]
    [InlineData("城壁を^守る^英雄です", "城壁を守る英", "城壁を^守る^|英雄です")]
    [InlineData("城壁を守り、英雄^です", "城壁を守り、英", "城壁を守り、|英雄^です")]
    [InlineData("城壁の^「英雄」^です", "城壁の「", "城壁の^|「英雄」^|です")]
    [InlineData("城壁を守る英雄^です", "城壁を守", "城壁を守る英雄^|です")]
    [InlineData("城壁を守る英雄です。", "城壁を守る英雄で", "城壁を守る英雄です。")]
    [InlineData("城壁を^守る^英雄^だ。", "城壁を守る英雄", "城壁を^守る^|英雄^だ。")]
    [InlineData("城壁を^守る^英雄^だ。\n城壁を^守る^英雄^だ。", "城壁を守る英雄", "城壁を^守る^|英雄^だ。|城壁を^守る^|英雄^だ。")]
    public void Lines_break_where_the_language_allows(string text, string widest, string expected)
    {
        // A caret stands for a zero-width space, the mark of a place where a line may break.
        var layout = Lay(text.Replace('^', '\u200B'), Lay(widest).Size.Width);

        // An empty line shows as two bars in a row, and a mark stays at the end of the line it
        // broke.
        Assert.Equal(expected, string.Join('|', layout.Lines).Replace('\u200B', '^'));
    }

    /// <summary>
    /// A closing tag that closes nothing vanishes, while an unknown tag and a lone &lt; stay as
    /// text.
    /// </summary>
    [Theory]
    [InlineData("a<color=#FF0000>b</color>c", false, "abc")]
    [InlineData("</color>1 < 2 <b>", false, "1 < 2 <b>")]
    [InlineData("<color=#FF0000>b</color>", true, "<color=#FF0000>b</color>")]
    public void Only_colour_tags_are_obeyed_and_only_in_rich_text(string text, bool plain, string shown) =>
        Assert.Equal(shown, new ShapedText(text, fonts, plain).Layout(TestFonts.Format).Lines.Single());

    [Fact]
    public void Tags_colour_their_letters_inside_the_outline()
    {
        var format = TestFonts.Format with { Outline = 0.1f, OutlineColor = SKColors.Blue };
        using var bitmap = new SKBitmap(200, 60);
        using var canvas = new SKCanvas(bitmap);

        new ShapedText("<color=#FF0000>H<color=#00FF00>H</color></color>H", fonts).Layout(format).Draw(canvas);

        // Closing the inner tag goes back to red and closing the outer one to the black of the
        // format. A superset is enough, since smoothed edges and the empty ground add colours of
        // their own.
        HashSet<SKColor> expected = [SKColors.Red, SKColors.Lime, SKColors.Black, SKColors.Blue];
        Assert.Superset(expected, bitmap.Pixels.ToHashSet());
    }

    [Fact]
    public void Layouts_that_differ_only_in_a_tag_or_a_break_do_not_share_a_picture()
    {
        // The two are shaped separately, so they can be equal only by what they hold.
        Assert.Equal(Lay("12 34"), Lay("12 34"));
        Assert.NotEqual(Lay("12 34"), Lay("<color=#FF0000>12</color> 34"));
        Assert.NotEqual(Lay("12 34"), Lay("12 34", wrapWidth: 70));
    }

    [Fact]
    public void Each_character_comes_from_the_first_face_that_has_it_and_what_none_has_is_said_once()
    {
        List<string> log = [];
        var sources = TestFonts.Sources(log.Add);
        var set = new FontSet(["fonts/No-Such-File.otf", TestFonts.Latin, TestFonts.Korean], sources);

        Assert.Equal("M PLUS 2", set.FamilyOf(new Rune('A')));
        Assert.Equal("Noto Sans CJK KR", set.FamilyOf(new Rune('퀠')));
        // Line feeds and break marks need no glyph and are not reported as missing.
        Assert.Equal([new Rune(0x10FFFD), new Rune(0x10FFFC)], set.MissingIn("A퀠\n\u200B\U0010FFFD\U0010FFFC"));
        // What no face has falls to the first face that could be loaded.
        Assert.Equal("M PLUS 2", set.FamilyOf(new Rune(0x10FFFD)));
        // Another set over the same sources meets the same missing file; the log must still hold
        // just one line about it.
        new FontSet(["fonts/No-Such-File.otf"], sources).FamilyOf(new Rune('B'));

        Assert.Collection(
            log,
            missingFile => Assert.Contains("No-Such-File.otf", missingFile),
            noFont => Assert.Contains("U+10FFFD", noFont));
    }

    [Fact]
    public void A_break_mark_takes_no_room_and_draws_nothing()
    {
        Assert.Equal(Lay("城壁").Size, Lay("城\u200B壁").Size);
        // Compares all bytes of the two bitmaps, so a shift of the second letter would show as
        // well as stray ink.
        Assert.Equal(Draw("城壁"), Draw("城\u200B壁"));
        Assert.Empty(fonts.NotInFacesOf("A\u200B"));

        byte[] Draw(string text)
        {
            using var bitmap = new SKBitmap(120, 60);
            using var canvas = new SKCanvas(bitmap);
            Lay(text).Draw(canvas);
            return bitmap.Bytes;
        }
    }

    [Theory]
    [InlineData("AV")]
    [InlineData("To")]
    [InlineData("LT")]
    public void A_kerned_pair_stands_closer_and_is_drawn_where_it_is_measured(string pair)
    {
        // Each letter measured alone has no kerning, so their sum less the width of the pair is
        // what kerning took: 2 to 6.4 at size 40.
        var (first, second, both) = (Lay(pair[..1]), Lay(pair[1..]), Lay(pair));
        var unkerned = first.Size.Width + second.Size.Width;

        // M PLUS 2 brings these pairs 0.05 to 0.16 of an em closer.
        Assert.InRange(unkerned - both.Size.Width, 0.05f * TestFonts.Format.Size, 0.16f * TestFonts.Format.Size);
        // The second letter, drawn alone and moved to where the pair's width puts it, must end at
        // the same column as the pair, give or take a pixel.
        Assert.Equal(InkEnd(second, both.Size.Width - second.Size.Width), InkEnd(both, 0), tolerance: 1);
        // Kerning does not reach across a line break: the width is that of the wider letter.
        Assert.Equal(Math.Max(first.Size.Width, second.Size.Width), Lay($"{pair[0]}\n{pair[1]}").Size.Width);

        // Finds the last column with any ink; it throws if nothing was drawn.
        static int InkEnd(TextLayout layout, float x)
        {
            using var bitmap = new SKBitmap(200, 60);
            using var canvas = new SKCanvas(bitmap);
            canvas.Translate(x, 0);
            layout.Draw(canvas);
            return Enumerable.Range(0, bitmap.Width).Last(column =>
                Enumerable.Range(0, bitmap.Height).Any(row => bitmap.GetPixel(column, row).Alpha > 0));
        }
    }

    /// <summary>
    /// Without a width to wrap at, only the line feeds in the text break it.
    /// </summary>
    private TextLayout Lay(string text, float wrapWidth = float.PositiveInfinity) =>
        new ShapedText(text, fonts).Layout(TestFonts.Format, wrapWidth);
}

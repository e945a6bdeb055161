using Quelmar.Engine.Text;
using SkiaSharp;

namespace Quelmar.Engine.Tests.Text;

/// <summary>The fonts and the format that the tests of text and widgets share.</summary>
internal static class TestFonts
{
    public static readonly TextFormat Format = new(40, SKColors.Black);

    public static FontLibrary Create() => new([("en", ["M PLUS 2"]), ("ko", ["Noto Sans CJK KR"])]);
}

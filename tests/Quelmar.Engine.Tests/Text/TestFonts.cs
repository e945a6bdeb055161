using Quelmar.Engine.Text;
using SkiaSharp;

namespace Quelmar.Engine.Tests.Text;

/// <summary>The fonts and the format that the tests of text and widgets share: the game's own, whatever is installed.</summary>
internal static class TestFonts
{
    public const string Latin = "fonts/MPLUS2-Bold.otf", Korean = "fonts/NotoSansCJKkr-Bold.otf";

    public static readonly TextFormat Format = new(40, SKColors.Black);

    public static FontSources Sources(Action<string>? report = null) =>
        new(Path.Combine(AppContext.BaseDirectory, "assets"), report);

    public static FontLibrary Create() => new([("en", [Latin]), ("ko", [Korean])], Sources());
}

using System.Globalization;

namespace Quelmar.Game.Screens.Common;

/// <summary>The ways a number is written on a screen, the same in every culture.</summary>
public static class NumberTexts
{
    public static string Plain(this long value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Plain(this int value) => ((long)value).Plain();

    /// <summary>Without rounding noise or trailing zeros: 1.2, never 1.2000001.</summary>
    public static string Plain(this float value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    public static string OneDecimal(this float value) => value.ToString("F1", CultureInfo.InvariantCulture);

    public static string Level(int lv) => $"Lv.{lv.Plain()}";

    public static string OutOf(int count, int most) => $"{count.Plain()}/{most.Plain()}";

    /// <summary>A stage's record in minutes and seconds, once it has been cleared.</summary>
    public static string BestTime(int clearCnt, int seconds) => clearCnt > 0 ? CO.GetTimeMSStringForIntSec(seconds) : Blanks.Time;
}

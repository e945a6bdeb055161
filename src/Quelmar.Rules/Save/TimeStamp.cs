using System.Globalization;

namespace Quelmar.Rules.Save;

/// <summary>The stored form of an instant: its UTC ticks with the top bit set, as decimal text.</summary>
public static class TimeStamp
{
    private const long LocalMark = long.MinValue;
    private const long TicksMask = (1L << 62) - 1;

    public static string Format(DateTimeOffset instant) => (instant.UtcTicks | LocalMark).ToString(CultureInfo.InvariantCulture);

    public static bool TryParse(string text, out DateTimeOffset instant)
    {
        var valid = long.TryParse(text, CultureInfo.InvariantCulture, out var packed)
            && (packed & TicksMask) <= DateTimeOffset.MaxValue.UtcTicks;
        instant = valid ? new DateTimeOffset(packed & TicksMask, TimeSpan.Zero) : default;
        return valid;
    }
}

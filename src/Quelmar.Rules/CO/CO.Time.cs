namespace Quelmar.Rules;

public static partial class CO
{
    public static string GetNowTimeStr() => TimeStamp.Format(RulesHost.Clock.GetUtcNow());

    /// <summary>Whole seconds since a time stamp; negative when it lies in the future.</summary>
    public static int GetPassSecTime(string timeStamp)
    {
        if (!TimeStamp.TryParse(timeStamp, out var then)) throw new FormatException($"\"{timeStamp}\" is not a time stamp.");

        // Instants, not local times, which are an hour apart across a clock change.
        return int.CreateSaturating((RulesHost.Clock.GetUtcNow() - then).Ticks / TimeSpan.TicksPerSecond);
    }

    /// <summary>The local date as yyyymmdd.</summary>
    public static int GetNowDay()
    {
        var now = RulesHost.Clock.GetLocalNow();
        return now.Year * 10000 + now.Month * 100 + now.Day;
    }

    public static string GetTimeStringForIntSec(int seconds) =>
        FormattableString.Invariant($"{seconds / 3600:D2}:{seconds % 3600 / 60:D2}:{seconds % 60:D2}");

    public static string GetTimeMSStringForIntSec(int seconds) =>
        FormattableString.Invariant($"{seconds / 60:D2}:{seconds % 60:D2}");
}

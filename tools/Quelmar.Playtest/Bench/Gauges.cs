/*
 * Times work by the system's stopwatch and reduces samples to one figure, with each median going
 * through Percentile.
 */
using System.Diagnostics;

namespace Quelmar.Playtest.Bench;

/// <summary>The stopwatch, the scales and the statistics of the measurements.</summary>
internal static class Gauges
{
    public const double Megabyte = 1 << 20;

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double MedianMilliseconds(int times, Action work) =>
        Enumerable.Range(0, times).Select(_ => Milliseconds(work)).Median();

    /// <summary>The megabytes of objects that are still in use.</summary>
    public static double LiveMegabytes() => GC.GetTotalMemory(forceFullCollection: true) / Megabyte;

    public static double Median(this IEnumerable<double> values) => values.Percentile(50);

    /// <summary>
    /// Takes the nearest rank, so the result is one of the values and not a blend. Of four values
    /// the median is at index ceil(2) - 1 = 1, the lower of the middle two. An empty sequence gives
    /// index -1 and throws.
    /// </summary>
    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Ceiling(sorted.Count * percent / 100.0) - 1];
    }
}

namespace Quelmar.Online.Store;

/// <summary>Allows each key only so many failed attempts in a quarter of an hour; attempts that succeed cost nothing.</summary>
/// <remarks>
/// An attempt in flight holds one of the failures still allowed, so that parallel guesses cannot beat the limit.
/// Attempts beyond those wait for the ones in flight rather than being refused, since those may yet succeed.
/// </remarks>
internal sealed class AttemptLimiter(int limit, TimeProvider clock)
{
    private static readonly TimeSpan Window = TimeSpan.FromMinutes(15);
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(10);

    private readonly object gate = new();
    private readonly Dictionary<string, Tally> tallies = new(StringComparer.OrdinalIgnoreCase);
    private long windowStart = clock.GetTimestamp();

    /// <summary>Lets an attempt begin, once it can no longer take the key past its limit.</summary>
    /// <exception cref="Protocol.BackendException">The key has used up its failures, or the attempts before it take too long.</exception>
    public void Begin(string key)
    {
        var waitedSince = TimeProvider.System.GetTimestamp();
        lock (gate)
        {
            while (true)
            {
                var tally = Current(key);
                Require.That(tally.Failures < limit, BackendErrorCode.TooManyAttempts, "Too many failed sign-ins; try again later.");
                if (tally.Failures + tally.InFlight < limit)
                {
                    tallies[key] = tally with { InFlight = tally.InFlight + 1 };
                    return;
                }

                var left = LongestWait - TimeProvider.System.GetElapsedTime(waitedSince);
                Require.That(left > TimeSpan.Zero && Monitor.Wait(gate, left),
                    BackendErrorCode.TooManyAttempts, "Too many sign-ins at once; try again later.");
            }
        }
    }

    /// <summary>Ends an attempt that <see cref="Begin"/> let in.</summary>
    public void End(string key, bool failed)
    {
        lock (gate)
        {
            var tally = Current(key);
            tally = new Tally(tally.Failures + (failed ? 1 : 0), tally.InFlight - 1);
            if (tally == default) tallies.Remove(key);
            else tallies[key] = tally;

            Monitor.PulseAll(gate);
        }
    }

    private Tally Current(string key)
    {
        if (clock.GetElapsedTime(windowStart) >= Window)
        {
            windowStart = clock.GetTimestamp();
            foreach (var (name, tally) in tallies.ToList())
            {
                if (tally.InFlight == 0) tallies.Remove(name);
                else tallies[name] = tally with { Failures = 0 };
            }
        }

        return tallies.GetValueOrDefault(key);
    }

    private readonly record struct Tally(int Failures, int InFlight);
}

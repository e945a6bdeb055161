namespace Quelmar.Online.Store;

/// <summary>Allows each key only so many failed attempts in a quarter of an hour.</summary>
internal sealed class AttemptLimiter(int limit, TimeProvider clock)
{
    private static readonly TimeSpan Window = TimeSpan.FromMinutes(15);

    private readonly Lock gate = new();
    private readonly Dictionary<string, int> failures = new(StringComparer.OrdinalIgnoreCase);
    private long windowStart = clock.GetTimestamp();

    /// <summary>Counts an attempt as failed before it is made, so that parallel attempts cannot beat the limit.</summary>
    public void Charge(string key)
    {
        lock (gate)
        {
            if (clock.GetElapsedTime(windowStart) >= Window)
            {
                failures.Clear();
                windowStart = clock.GetTimestamp();
            }

            var count = failures.GetValueOrDefault(key);
            Require.That(count < limit, BackendErrorCode.TooManyAttempts, "Too many failed sign-ins; try again later.");
            failures[key] = count + 1;
        }
    }

    public void Refund(string key)
    {
        lock (gate)
        {
            if (failures.Remove(key, out var count) && count > 1) failures[key] = count - 1;
        }
    }
}

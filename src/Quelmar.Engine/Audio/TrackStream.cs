using System.Collections.Concurrent;

namespace Quelmar.Engine.Audio;

/// <summary>
/// One playing of a loop: its samples made on a worker a few seconds ahead of the mixer, and handed over only in whole
/// stretches, so that the mixer never waits and never reads a stretch that is still being written.
/// </summary>
internal sealed class TrackStream : IDisposable
{
    /// <summary>About two seconds made ahead, beyond the opening.</summary>
    private const int StretchesAhead = 12;

    private readonly ConcurrentQueue<short[]> ready = new();
    private readonly ConcurrentQueue<short[]> heard = new();
    private short[][] opening = [];
    private short[]? handedOver;
    private readonly SemaphoreSlim room = new(StretchesAhead);
    private volatile bool over;
    private volatile Exception? fault;

    /// <summary>A prepared opening is ready at once; the rest is made on the thread pool, never on the caller's thread.</summary>
    public TrackStream(Task<AudioClip.Opening> opening)
    {
        var queued = opening.IsCompletedSuccessfully;
        if (queued) Queue(opening.Result);
        _ = Task.Run(() => Run(opening, queued));
    }

    /// <summary>Why the loop could not be made on, once all that was made before has been handed over; null while it goes on.</summary>
    public Exception? Fault => ready.IsEmpty ? fault : null;

    /// <summary>The next stretch, if it is made; <paramref name="waits"/> waits for it, as an offline render may.</summary>
    public bool TryNext(bool waits, out short[] stretch)
    {
        if (waits) SpinWait.SpinUntil(() => !ready.IsEmpty || over || fault is not null);
        if (!ready.TryDequeue(out stretch!)) return false;

        // The stretch handed over before is heard by now, and its room serves again; the opening's is shared, and kept.
        if (handedOver is not null && Array.IndexOf(opening, handedOver) < 0) heard.Enqueue(handedOver);
        handedOver = stretch;
        room.Release();
        return true;
    }

    public void Dispose()
    {
        over = true;
        room.Release();
    }

    private async Task Run(Task<AudioClip.Opening> made, bool queued)
    {
        try
        {
            await Make(made, queued).ConfigureAwait(false);
        }
        catch (Exception failure)
        {
            fault = failure;
        }
    }

    private async Task Make(Task<AudioClip.Opening> made, bool queued)
    {
        var opening = await made.ConfigureAwait(false);
        if (!queued) Queue(opening);
        var writer = opening.Rest.Fork();
        while (true)
        {
            await room.WaitAsync().ConfigureAwait(false);
            if (over) return;
            var stretch = heard.TryDequeue(out var used) ? used : new short[AudioClip.StretchLength];
            writer.Write(stretch);
            ready.Enqueue(stretch);
        }
    }

    private void Queue(AudioClip.Opening made)
    {
        opening = made.Stretches;
        foreach (var stretch in opening)
        {
            ready.Enqueue(stretch);
        }
    }
}

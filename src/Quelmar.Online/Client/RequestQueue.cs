using System.Collections.Concurrent;
using Quelmar.Online.Protocol;

namespace Quelmar.Online.Client;

/// <summary>Runs requests one after another off the main thread, and holds their callbacks until it asks for them.</summary>
internal sealed class RequestQueue(TimeSpan timeout) : IDisposable
{
    private static readonly TimeSpan ClosingGrace = TimeSpan.FromSeconds(2);

    private readonly ConcurrentQueue<Action> answers = new();
    private readonly CancellationTokenSource closing = new();
    private Task last = Task.CompletedTask;

    /// <param name="request">Does the work and gives the callback of its success.</param>
    /// <param name="fail">Gives the callback of its failure.</param>
    public void Add(Func<CancellationToken, Task<Action>> request, Func<BackendError, Action> fail)
    {
        ObjectDisposedException.ThrowIf(closing.IsCancellationRequested, this);

        // The clock starts now, so that the time-outs of requests waiting behind a stalled one do not add up.
        var deadline = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        deadline.CancelAfter(timeout);
        var previous = last;
        last = Task.Run(async () =>
        {
            using (deadline)
            {
                await previous;
                answers.Enqueue(await AnswerAsync(request, fail, deadline.Token));
            }
        });
    }

    public void Deliver()
    {
        // Only a bug faults the chain; it must not pass for a request that never ends.
        if (last.IsFaulted) Wait();

        for (var ready = answers.Count; ready > 0 && answers.TryDequeue(out var answer); ready--)
        {
            answer();
        }
    }

    public void Wait() => last.GetAwaiter().GetResult();

    /// <summary>Gives what was issued just before quitting a moment to get through. No more callbacks run.</summary>
    public void Dispose()
    {
        Task.WaitAny([last], ClosingGrace);
        closing.Cancel();
        Task.WaitAny(last);
        answers.Clear();
    }

    private static async Task<Action> AnswerAsync(
        Func<CancellationToken, Task<Action>> request, Func<BackendError, Action> fail, CancellationToken deadline)
    {
        try
        {
            return await request(deadline);
        }
        catch (BackendException refusal)
        {
            return fail(refusal.Error);
        }
        catch (OperationCanceledException)
        {
            return fail(new BackendError(BackendErrorCode.TimedOut, "The backend did not answer in time."));
        }
    }
}

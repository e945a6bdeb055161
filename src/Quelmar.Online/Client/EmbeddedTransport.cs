/*
 * Answers requests from a service in this process, run on the thread pool under one fixed caller
 * name.
 */
using Quelmar.Online.Protocol;
using Quelmar.Online.Store;

namespace Quelmar.Online.Client;

/// <summary>Reaches a store in this process.</summary>
internal sealed class EmbeddedTransport(string databaseFile) : ITransport
{
    private const string Caller = "local";

    private readonly BackendService service = new(databaseFile, TimeProvider.System);

    /// <summary>
    /// WaitAsync ends the wait at the deadline, but a Handle call already running carries on and
    /// may still change the store.
    /// </summary>
    public Task<Reply> SendAsync(Operation operation, string? ticket, byte[] body, CancellationToken cancellation) =>
        Task.Run(() => service.Handle(operation, ticket, body, Caller), cancellation).WaitAsync(cancellation);

    public void Dispose() => service.Dispose();
}

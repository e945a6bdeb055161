using Quelmar.Online.Protocol;

namespace Quelmar.Online.Client;

/// <summary>Carries one request to the store and brings its reply back.</summary>
internal interface ITransport : IDisposable
{
    Task<Reply> SendAsync(Operation operation, string? ticket, byte[] body, CancellationToken cancellation);
}

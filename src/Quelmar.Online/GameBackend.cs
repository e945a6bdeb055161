using Quelmar.Online.Client;

namespace Quelmar.Online;

/// <summary>Makes the backend that the game talks to.</summary>
public static class GameBackend
{
    /// <summary>The embedded backend's file in the data folder.</summary>
    public const string FileName = "backend.db";

    private static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(15);

    /// <summary>Makes a server's client or, with no address, the embedded backend. Nothing is opened yet.</summary>
    /// <param name="url">An http or https address, or nothing.</param>
    /// <param name="dataFolder">Where the embedded backend keeps its file.</param>
    /// <param name="timeout">The real time from issuing a request to giving it up.</param>
    /// <exception cref="UriFormatException">The address is not an http or https one.</exception>
    public static IGameBackend Create(string? url, string dataFolder, TimeSpan? timeout = null)
    {
        ITransport transport = string.IsNullOrWhiteSpace(url)
            ? new EmbeddedTransport(Path.Combine(dataFolder, FileName))
            : new HttpTransport(url);
        return new BackendClient(transport, timeout ?? DefaultTimeout);
    }
}

using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Hosting;
using Quelmar.Online;
using Quelmar.Online.Store;
using Quelmar.Server;

namespace Quelmar.Game.Tests.Services;

/// <summary>The real server on a free port and a scratch store, which can be made to misbehave.</summary>
public sealed class TestServer : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quelmar-server-");
    private readonly BackendService store;
    private readonly WebApplication server;
    private (string Operation, RequestDelegate Answer)? fault;

    public TestServer()
    {
        store = new BackendService(Path.Combine(folder.FullName, GameBackend.FileName), TimeProvider.System);
        server = BackendServer.Build(store, "http://127.0.0.1:0");
        server.Use((context, next) =>
            fault is var (operation, answer) && $"{context.Request.Path}".EndsWith(operation, StringComparison.Ordinal)
                ? answer(context)
                : next(context));
        server.Start();
        Options = new TestOptions { BackendUrl = new Uri(server.Urls.Single()) };
    }

    /// <summary>What a game needs to use this server.</summary>
    public TestOptions Options { get; }

    /// <summary>Stops the server, or spoils its answers to one operation or to all.</summary>
    public void Break(ServerFault how, string operation = "")
    {
        if (how == ServerFault.Stopped) server.StopAsync().GetAwaiter().GetResult();
        else if (how == ServerFault.Stalled) fault = (operation, context => Task.Delay(Timeout.Infinite, context.RequestAborted));
        else fault = (operation, context => context.Response.WriteAsync("<html>Welcome aboard</html>"));
    }

    public void Mend() => fault = null;

    public void Dispose()
    {
        ((IDisposable)server).Dispose();
        store.Dispose();
        folder.Delete(recursive: true);
    }
}

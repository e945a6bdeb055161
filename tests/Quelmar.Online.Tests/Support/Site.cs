using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Time.Testing;
using Quelmar.Online.Store;
using Quelmar.Server;

namespace Quelmar.Online.Tests.Support;

/// <summary>A scratch store, embedded or served, and the devices that use it.</summary>
public sealed class Site : IDisposable
{
    private readonly Stack<IDisposable> owned = new();

    public string Folder { get; } = Directory.CreateTempSubdirectory("quelmar-online-").FullName;

    public string DatabaseFile => Path.Combine(Folder, GameBackend.FileName);

    public FakeTimeProvider Clock { get; } = new();

    public string? Url { get; set; }

    /// <summary>Starts a server on a free port, which later devices use; the intruder sees each request first.</summary>
    public WebApplication Serve(Action<WebApplication>? intruder = null)
    {
        var server = Own(BackendServer.Build(Own(new BackendService(DatabaseFile, Clock)), "http://127.0.0.1:0"));
        intruder?.Invoke(server);
        server.Start();
        Url = server.Urls.Single();
        return server;
    }

    public IGameBackend Device(TimeSpan? timeout = null) => Own(GameBackend.Create(Url, Folder, timeout));

    public (IGameBackend Backend, EntityKey Key) Player(string customId)
    {
        var device = Device();
        return (device, new EntityKey(device.SignIn(customId).PlayerId));
    }

    /// <summary>Stops every server and device, so that nothing holds the store's files open any longer.</summary>
    public void Close()
    {
        while (owned.TryPop(out var item))
        {
            item.Dispose();
        }
    }

    public void Dispose()
    {
        Close();
        Directory.Delete(Folder, recursive: true);
    }

    private T Own<T>(T item) where T : IDisposable
    {
        owned.Push(item);
        return item;
    }
}

namespace Quelmar.Online.Tests.Contract;

/// <summary>The contract, over HTTP.</summary>
public sealed class ServedBackendTests : BackendContract
{
    public ServedBackendTests() => Site.Serve();
}

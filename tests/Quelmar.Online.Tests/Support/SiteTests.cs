namespace Quelmar.Online.Tests.Support;

/// <summary>Gives each test a site of its own.</summary>
public abstract class SiteTests : IDisposable
{
    protected Site Site { get; } = new();

    public void Dispose() => Site.Dispose();
}

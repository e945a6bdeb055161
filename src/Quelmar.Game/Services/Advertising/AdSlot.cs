namespace Quelmar.Game.Services.Advertising;

/// <summary>Keeps one ad of a kind loaded, and replaces it as soon as it has been used.</summary>
/// <param name="onEnded">Hears that the ad is gone, and whether it had opened at all.</param>
internal sealed class AdSlot(IAdService service, AdKind kind, string unitId, Action<bool> onEnded)
{
    private bool resultCome;

    public IAd? Held { get; private set; }

    /// <summary>The ad, if it can be shown now.</summary>
    public IAd? Ready => Held is { CanShow: true } ? Held : null;

    public void Load()
    {
        resultCome = false;
        Release();
        service.Load(kind, unitId, Hold, error =>
        {
            RulesHost.Log($"The {kind} ad failed to load: {error}");
            resultCome = true;
        });
    }

    /// <summary>Tries again if the last load ended without an ad. One that is still running is left alone.</summary>
    public void CheckLoad()
    {
        if (resultCome && Held is null) Load();
    }

    public void Release()
    {
        Held?.Destroy();
        Held = null;
    }

    private void Hold(IAd ad)
    {
        ad.Closed += () => End(opened: true);
        ad.FailedToOpen += () => End(opened: false);
        (Held, resultCome) = (ad, true);
    }

    private void End(bool opened)
    {
        onEnded(opened);
        Load();
    }
}

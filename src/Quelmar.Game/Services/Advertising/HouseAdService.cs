namespace Quelmar.Game.Services.Advertising;

/// <summary>An ad service that needs no network: all it advertises is the restaurant. A unit without an id has no ads.</summary>
public sealed class HouseAdService : Behaviour, IAdService
{
    public void Load(AdKind kind, string unitId, Action<IAd> onLoaded, Action<string> onFailed) => StartRoutine(Answer(() =>
    {
        if (string.IsNullOrWhiteSpace(unitId)) onFailed("the settings name no ad unit");
        else onLoaded(new HouseAd(this, kind));
    }));

    private static IEnumerable<Wait> Answer(Action answer)
    {
        yield return Wait.NextFrame;
        answer();
    }
}

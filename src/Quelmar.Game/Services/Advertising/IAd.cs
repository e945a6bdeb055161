namespace Quelmar.Game.Services.Advertising;

/// <summary>One loaded ad, which can be shown once.</summary>
public interface IAd
{
    event Action? Closed;

    event Action? FailedToOpen;

    bool CanShow { get; }

    void Show(Action? onRewardEarned = null);

    void Destroy();
}

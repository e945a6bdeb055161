namespace Quelmar.Game.Flow;

/// <summary>Tells its subscribers, once per change, when the game moves to the background or comes back.</summary>
public sealed class ApplicationBackgroundObserver
{
    public event Action<bool>? ChangedBackgroundStatus;

    public bool IsBackground { get; private set; }

    internal void Report(bool isBackground)
    {
        if (isBackground == IsBackground) return;

        IsBackground = isBackground;
        ChangedBackgroundStatus?.Invoke(isBackground);
    }
}

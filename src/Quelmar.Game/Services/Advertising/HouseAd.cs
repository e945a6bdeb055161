using Quelmar.Game.Screens.Hub;

namespace Quelmar.Game.Services.Advertising;

/// <summary>One showing of an <see cref="AdCard"/>: five seconds of real time, whatever the game's speed.</summary>
internal sealed class HouseAd(HouseAdService service, AdKind kind) : IAd
{
    private const float Seconds = 5;

    private UiCanvas? canvas;
    private Tween? countdown;

    public event Action? Closed;

    public event Action? FailedToOpen;

    public bool CanShow { get; private set; } = true;

    public void Show(Action? onRewardEarned = null)
    {
        // A scene that is being left takes no input, and whoever asked would be gone before the end.
        var world = service.World;
        if (!CanShow || world.IsLoading)
        {
            FailedToOpen?.Invoke();
            return;
        }

        CanShow = false;
        var card = new AdCard(world.Flair.Next(CO.MDR.GetMstFoodCnt()), () => Closed?.Invoke());
        card.CloseButton.Interactable = kind == AdKind.Rewarded;
        canvas = new UiCanvas((int)Layer.Overlay) { card };
        canvas.Modal = true;
        world.Interface.Add(canvas);
        canvas.Show();
        countdown = service.Animate().Step(Seconds, progress => card.ShowCountdown(progress, Seconds)).Unscaled().OnComplete(() =>
        {
            card.ShowEarned();
            onRewardEarned?.Invoke();
        });
    }

    public void Destroy()
    {
        CanShow = false;
        countdown?.Stop();
        if (canvas is not null) service.World.Interface.Remove(canvas);
    }
}

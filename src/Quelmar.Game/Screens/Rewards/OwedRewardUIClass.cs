using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Flourishes;

namespace Quelmar.Game.Screens.Rewards;

/// <summary>
/// A popup whose reward is the player's already. It is paid exactly once: by the button, or else before the game moves to
/// the background, the mode changes or another reward takes its place.
/// </summary>
public abstract class OwedRewardUIClass(GameManager gm) : UIBaseClass(gm, Layer.Popup)
{
    private Currency currency;
    private long paid;

    /// <summary>The whole reward, including whatever has been paid of it.</summary>
    protected long Amount { get; set; }

    protected RewardDisplay Display { get; } = new();

    protected Button GetBtn => field ??= new Button("ui.common.collect", ButtonKind.Go, PushGetBtn) { Name = "Collect" };

    public void PushGetBtn()
    {
        Pay();
        CanvasEnable(false);
    }

    protected void Offer(Currency offered, long amount)
    {
        Pay();
        (currency, Amount, paid) = (offered, amount, 0);
        CanvasEnable(true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GM.Leaving += Pay;
    }

    private void Pay()
    {
        if (paid == Amount) return;

        GM.Grant(currency, Amount - paid);
        paid = Amount;
    }
}

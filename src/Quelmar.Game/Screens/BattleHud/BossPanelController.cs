/*
 * Throbs by scaling the banner's emblem while the band behind it keeps its size. InitSetup shows
 * the group and starts the tween, whose end hides it again; the HUD also hides it when the victory
 * banner comes.
 */
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.BattleHud;

/// <summary>The warning that throbs a few times as the boss comes in.</summary>
public sealed class BossPanelController : CommonBaseClass
{
    private const float Interval = 0.3f;
    private const float MaxScale = 1.1f;
    private const int LoopCount = 3;

    private readonly BattleBanner alertImage = new("icons/boss", "ui.hud.boss-warning", Theme.Red);

    public BossPanelController(SCBattleUIController screen)
        : base(screen) => Add(alertImage);

    public void InitSetup()
    {
        CanvasGroupEnable(true);
        StartAlertAnimation();
    }

    /// <summary>
    /// Each loop goes one way, so 3 throbs take 6 loops of 0.3 seconds, 1.8 in all, and the even
    /// count ends at scale 1.
    /// </summary>
    private void StartAlertAnimation() => Screen.Animate()
        .Step(Interval, progress => alertImage.Emblem.Scale = float.Lerp(1, MaxScale, progress), Ease.InOutSine)
        .Loop(2 * LoopCount, backAndForth: true)
        .OnComplete(OnAnimationComplete);

    private void OnAnimationComplete() => CanvasGroupEnable(false);
}

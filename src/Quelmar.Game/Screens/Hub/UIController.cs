using Quelmar.Game.Flow;
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Home;

namespace Quelmar.Game.Screens.Hub;

// The one-line operations here that only pass a call on keep a screen's operation under its long-standing name.
// Nothing in the game calls them: code reaches a screen through its property (see "One route to a screen" in
// docs/architecture.md).
/// <summary>
/// The hub through which the game reaches its screens. It decides nothing, and makes each screen when it is first asked for.
/// </summary>
public sealed partial class UIController(GameManager gm) : GameBehaviour(gm)
{
    public OpningUIController OpningUICon => field ??= Attach(new OpningUIController(GM));

    public IdleUIController IdleUICon => field ??= Attach(new IdleUIController(GM));

    public ConfirmUIController ConfirmUICon => field ??= Attach(new ConfirmUIController(GM));

    public AlertUIController AlertUICon => field ??= Attach(new AlertUIController(GM));

    public LoadingScene LoadingScene => field ??= Attach(new LoadingScene(GM));

    public void OpningUIDispUpdate(bool dispFlg)
    {
        if (dispFlg || IsOpen<OpningUIController>()) OpningUICon.CanvasEnable(dispFlg);
    }

    public void DispIdleModeUI() => IdleUICon.InitSetup();

    public bool UpdateStoreLvForIdleUI() => IdleUICon.UpdateStoreLv();

    public void UpdateIdleSpeed() => IdleUICon.UpdateTimeScale();

    public void UpdateIdleUIBlackBk(bool shown) => IdleUICon.BlackBkEnable(shown);

    public void DispAlert(string dispMes) => AlertUICon.SetAlertMes(dispMes);

    /// <summary>Whether a screen is shown, without making it to find out.</summary>
    public bool IsOpen<T>()
        where T : UIBaseClass => Node.Find<T>() is { IsOpen: true };

    private T Attach<T>(T screen)
        where T : UIBaseClass => Node.Add(screen);
}

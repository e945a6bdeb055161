/*
 * Opens and closes the panel of gold upgrades and, while open, has its rows check their prices
 * again about twice a second, since the gold held can change without a purchase. InitSetup makes
 * the panel build its rows anew at each opening.
 */
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Upgrades;

/// <summary>The screen that sells the gold upgrades.</summary>
public sealed class KyokaUIController(GameManager gm) : UIBaseClass(gm)
{
    // The restaurant goes on earning behind the screen.
    private const float RefreshSeconds = 0.5f;

    private float infoUpdateCnt;

    public KyokaUIKyokaPanelController KyokaPanelCon => field ??= new(this);

    public void InitSetup()
    {
        CanvasEnable(true);
        KyokaPanelCon.CanvasGroupEnable(true);
        KyokaPanelCon.InitSetup(KyokaKind.Gold);
    }

    public void PushCloseBtn()
    {
        KyokaPanelCon.CloseProc();
        CanvasEnable(false);
    }

    protected override Widget Build() =>
        new Page("icons/upgrades", "ui.home.upgrades", PushCloseBtn) { KyokaPanelCon }.WithBar(new CurrencyPill(Currency.Gold));

    protected override void OnUpdate()
    {
        if (!IsOpen) return;

        // The frame that refreshes adds nothing and drops the excess, so the interval runs a
        // little over half a second.
        if (infoUpdateCnt > RefreshSeconds)
        {
            infoUpdateCnt = 0;
            KyokaPanelCon.UpdateKyokaElement();
        }
        else
        {
            infoUpdateCnt += Time.Delta;
        }
    }
}

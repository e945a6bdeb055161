/*
 * Displays a currency and an amount in a large item display; it calls no granting code, so opening
 * it twice pays nothing and closing it only hides the popup.
 */
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Rewards;

/// <summary>Shows a reward that has been granted elsewhere.</summary>
public sealed class MtGetUIController(GameManager gm) : UIBaseClass(gm, Layer.Popup)
{
    private readonly AdGetItemDispController E_ADItem = new(large: true);

    public void InitSetup(Currency currency, int argValue)
    {
        CanvasEnable(true);
        E_ADItem.InitSetup(currency, argValue);
    }

    public void PushCloseBtn() => CanvasEnable(false);

    protected override Widget Build() => new Dialog(onClose: PushCloseBtn) { E_ADItem };
}

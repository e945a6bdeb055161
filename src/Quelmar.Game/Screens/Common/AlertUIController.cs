/*
 * Holds one message on the dialog layer: SetAlertMes opens the canvas and fills the label in the
 * same call, and the button goes through PushCloseBtn to AlertClose, which hides the dialog again
 * without telling any caller.
 */
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Common;

/// <summary>Shows one message until the player closes it.</summary>
public sealed class AlertUIController(GameManager gm) : UIBaseClass(gm, Layer.Dialog)
{
    private readonly Label AlertMes = new(TextStyle.Body) { Wrap = true };

    public void SetAlertMes(string dispMes)
    {
        CanvasEnable(true);
        AlertMes.Text = dispMes;
    }

    public void PushCloseBtn() => AlertClose();

    public void AlertClose() => CanvasEnable(false);

    protected override Widget Build() => new Dialog
    {
        AlertMes,
        new Button("ui.common.ok", ButtonKind.Go, PushCloseBtn) { IsClose = true },
    };
}

namespace Quelmar.Game.Screens.Hub;

// The village menu and what it leads to.
public sealed partial class UIController
{
    // TODO(menus): forward these.
    public void PauseUIDisp() { }

    public void DebugUIEnable(bool shown) { }
}

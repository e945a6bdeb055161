namespace Quelmar.Game.Screens.Hub;

// The screens that hand over a reward, and the store level.
public sealed partial class UIController
{
    // TODO(village): forward these.
    public void DispMaterialGetUI(string titleText, Currency currency, long value) { }

    public void OfflineHotiResultUIDisp(int passSec) { }

    public void DispStoreLvUI() { }
}

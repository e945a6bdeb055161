namespace Quelmar.Game.Screens.Hub;

// The screens that hand over a reward, and the store level.
public sealed partial class UIController
{
    public MaterialGetUIController MaterialGetUICon => field ??= Attach(new MaterialGetUIController(GM));

    // TODO(village): forward these.
    public void DispMaterialGetUI(string titleText, Currency currency, long value) => MaterialGetUICon.InitSetup(titleText, currency, value);

    public void OfflineHotiResultUIDisp(int passSec) { }

    public void DispAdWatchUI(Currency currency, long value) { }

    public void DispStoreLvUI() { }

    public void UpdateStoreLvUIForAble() { }

    public void UpdateStoreLvUIStoreLv() { }

    public void DispRestaurantRankUpUI() { }
}

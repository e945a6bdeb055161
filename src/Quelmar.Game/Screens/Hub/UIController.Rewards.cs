using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Rewards;
using Quelmar.Game.Screens.StoreLevel;

namespace Quelmar.Game.Screens.Hub;

// The one-line operations here that only pass a call on keep a screen's operation under its long-standing name.
// Nothing in the game calls them: code reaches a screen through its property (see "One route to a screen" in
// docs/architecture.md).
// The screens that hand over a reward, and the store level.
public sealed partial class UIController
{
    public MaterialGetUIController MaterialGetUICon => field ??= Attach(new MaterialGetUIController(GM));

    public HotiHoshuUIController HotiHoshuUICon => field ??= Attach(new HotiHoshuUIController(GM));

    public AdWatchUIController AdWatchUICon => field ??= Attach(new AdWatchUIController(GM));

    public MtGetUIController MtGetUICon => field ??= Attach(new MtGetUIController(GM));

    public PreInterUIController PreInterUICon => field ??= Attach(new PreInterUIController(GM));

    public StoreLvUIController StoreLvUICon => field ??= Attach(new StoreLvUIController(GM));

    public RestaurantRankUpUIController RestaurantRankUpUICon => field ??= Attach(new RestaurantRankUpUIController(GM));

    public void DispMaterialGetUI(string titleText, Currency currency, long value) =>
        MaterialGetUICon.InitSetup(titleText, currency, value);

    public void OfflineHotiResultUIDisp(int passSec) => HotiHoshuUICon.InitSetup(passSec);

    public void DispAdWatchUI(Currency currency, long value) => AdWatchUICon.InitSetupMt(currency, value);

    public void DispPreInterUI() => PreInterUICon.InitSetup();

    public void DispStoreLvUI() => StoreLvUICon.InitSetup();

    public void UpdateStoreLvUIForAble()
    {
        if (IsOpen<StoreLvUIController>()) StoreLvUICon.UpdateUriage();
    }

    public void UpdateStoreLvUIStoreLv()
    {
        if (IsOpen<StoreLvUIController>()) StoreLvUICon.UpdateStoreLv();
    }

    public void DispRestaurantRankUpUI() => RestaurantRankUpUICon.InitSetup();
}

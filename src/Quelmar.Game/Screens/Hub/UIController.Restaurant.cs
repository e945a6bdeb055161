using Quelmar.Game.Screens.Missions;
using Quelmar.Game.Screens.Restaurant;
using Quelmar.Game.Screens.Upgrades;

namespace Quelmar.Game.Screens.Hub;

// The one-line operations here that only pass a call on keep a screen's operation under its long-standing name.
// Nothing in the game calls them: code reaches a screen through its property (see "One route to a screen" in
// docs/architecture.md).
// The restaurant, its recipes, the upgrades and the missions.
public sealed partial class UIController
{
    public RestaurantUIController RestaurantUICon => field ??= Attach(new RestaurantUIController(GM));

    public RecipiListUIController RecipiListUICon => field ??= Attach(new RecipiListUIController(GM));

    public RecipiDetailUIController RecipiDetailUICon => field ??= Attach(new RecipiDetailUIController(GM));

    public KyokaUIController KyokaUICon => field ??= Attach(new KyokaUIController(GM));

    public MissionUIController MissionUICon => field ??= Attach(new MissionUIController(GM));

    public void DispRestaurantUI() => RestaurantUICon.InitSetup();

    public void RestauranUISolUpdate()
    {
        if (IsOpen<RestaurantUIController>()) RestaurantUICon.UpdateSoldierList();
    }

    public void DispRecipiListUICon(RecipeListMode dispMode) => RecipiListUICon.InitSetup(dispMode);

    public void UpdateRecipiListUI()
    {
        if (IsOpen<RecipiListUIController>()) RecipiListUICon.UpdateAllData();
    }

    public void HideRecipiListUI() => RecipiListUICon.CanvasEnable(false);

    public void DispRecipiDetailUICon(int foodNo, RecipeDetailMode dispMode) => RecipiDetailUICon.InitSetup(foodNo, dispMode);

    public void DispLastDispRecipiDetail() => RecipiDetailUICon.DispLastRecipi();

    public void UpdateRestaurantUIRecipiPanelMenuList()
    {
        if (IsOpen<RestaurantUIController>()) RestaurantUICon.UpdateRecipiPanelMenuList();
    }

    public void UpdateRecipiDetailUIFoodCnt()
    {
        if (IsOpen<RecipiDetailUIController>()) RecipiDetailUICon.UpdateFoodCnt();
    }

    /// <summary>Tells the screens that show ingredients that the stock has changed.</summary>
    public void CommonUpdateFoodCntUpdate()
    {
        UpdateRestaurantUIRecipiPanelMenuList();
        UpdateRecipiDetailUIFoodCnt();
    }

    public void DispKyokaUI() => KyokaUICon.InitSetup();

    public void MissionUIDisp()
    {
        MissionUICon.InitSetup();
        MissionUICon.DispMissionUI();
    }
}

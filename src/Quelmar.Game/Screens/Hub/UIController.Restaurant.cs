namespace Quelmar.Game.Screens.Hub;

// The restaurant, its recipes, the upgrades and the missions.
public sealed partial class UIController
{
    // TODO(restaurant): forward these.
    public void DispRestaurantUI() { }

    public void RestauranUISolUpdate() { }

    public void CommonUpdateFoodCntUpdate() { }

    public void DispKyokaUI() { }

    public void MissionUIDisp() { }

    public void InitSetupForStartUp() { }
}

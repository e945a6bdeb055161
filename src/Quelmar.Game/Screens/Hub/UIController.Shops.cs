namespace Quelmar.Game.Screens.Hub;

// The three shops and the artifact roulette.
public sealed partial class UIController
{
    // TODO(shops): forward these.
    public void ShopUIDisp() { }

    public void DispItemShopUI() { }

    public void ResetMeikyuShopItem() { }

    public void HoguRouletteUIDisp() { }
}

using Quelmar.Game.Screens.Artifacts;
using Quelmar.Game.Screens.Shops;

namespace Quelmar.Game.Screens.Hub;

// The one-line operations here that only pass a call on keep a screen's operation under its long-standing name.
// Nothing in the game calls them: code reaches a screen through its property (see "One route to a screen" in
// docs/architecture.md).
// The three shops and the artifact roulette.
public sealed partial class UIController
{
    public ShopUIController ShopUICon => field ??= Attach(new ShopUIController(GM));

    public ItemShopUIController ItemShopUICon => field ??= Attach(new ItemShopUIController(GM));

    public MeikyuShopUIController MeikyuShopUICon => field ??= Attach(new MeikyuShopUIController(GM));

    public HoguRouletteUIController HoguRouletteUICon => field ??= Attach(new HoguRouletteUIController(GM));

    public void ShopUIDisp() => ShopUICon.InitSetup();

    public void DispItemShopUI() => ItemShopUICon.InitSetup();

    public void DispMeikyuShopUI() => MeikyuShopUICon.InitSetup();

    public void ResetMeikyuShopItem()
    {
        MeikyuShopUIController.ResetShopItem();
        if (IsOpen<MeikyuShopUIController>()) MeikyuShopUICon.ShowRestock();
    }

    public void HoguRouletteUIDisp() => HoguRouletteUICon.InitSetup();
}

using Quelmar.Game.Screens.Forge;
using Quelmar.Game.Screens.Hub.Modes;
using Quelmar.Game.Screens.Items;
using Quelmar.Game.Screens.Storage;

namespace Quelmar.Game.Screens.Hub;

// The one-line operations here that only pass a call on keep a screen's operation under its long-standing name.
// Nothing in the game calls them: code reaches a screen through its property (see "One route to a screen" in
// docs/architecture.md).
// The warehouse, the overflow box and the forge.
public sealed partial class UIController
{
    public ItemUIController ItemUICon => field ??= Attach(new ItemUIController(GM));

    public ItemHokankoUIController ItemHokankoUICon => field ??= Attach(new ItemHokankoUIController(GM));

    public BlacksmithUIController BlacksmithUICon => field ??= Attach(new BlacksmithUIController(GM));

    public AllWaysDispUIController AllWaysDispUICon => field ??= Attach(new AllWaysDispUIController(GM));

    public void DispItemUI(StorageMode argDispKbn = StorageMode.FromHome) => ItemUICon.InitSetup(argDispKbn);

    public void DispItemHokankoUI() => ItemHokankoUICon.InitSetup();

    public void DispBlacksmithUI() => BlacksmithUICon.InitSetup();
}

using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Hub;

namespace Quelmar.Game.Screens.Items;

/// <summary>Holds the toast for new equipment, above whichever screen is open.</summary>
public sealed class AllWaysDispUIController(GameManager gm) : UIBaseClass(gm, Layer.Banner)
{
    private ItemGetDialogController ItemGetDialogCon => field ??= new(this);

    public void DispWeaponGetDialog(CommonItemData argSobi)
    {
        CanvasEnable(true);
        ItemGetDialogCon.InitSetup(argSobi);
    }

    protected override Widget Build() => ItemGetDialogCon;
}

using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Common;

namespace Quelmar.Game.Screens.Items;

/// <summary>What several screens ask of, and do to, an entry of the warehouse.</summary>
public static class WarehouseItems
{
    /// <summary>
    /// Whether an item is still in the warehouse; if not, the player is told. A delivery to a full warehouse pushes spare
    /// equipment into the overflow box, so ask before acting on anything that was listed earlier.
    /// </summary>
    public static bool ConfirmInWarehouse(this GameManager gm, CommonItemData item)
    {
        var gone = CO.GetItemForSNumFromSoko(item.SNum).IsEmpty;
        if (gone) gm.DispAlert(L10n.Get("ui.item.pushed-out"));
        return !gone;
    }

    /// <summary>Takes an entry out of the warehouse for good, and off the hero who wears it.</summary>
    public static void Discard(this CommonItemData item)
    {
        CO.ReleaseSobiForTargetSoldier(CO.GetSoldierNoForTargetSobi(item), item.SNum);
        CO.DecreaseForSoko(item.SNum, CO.WHOLE_ENTRY);
    }

    /// <summary>Discards a piece of equipment in exchange for its ingots. Nothing is saved.</summary>
    public static void Dismantle(this CommonItemData item)
    {
        var yield = CO.GetItemBunkaiMt(item);
        Currency.Ingot.Change(yield[0], save: false);
        Currency.FineIngot.Change(yield[1], save: false);
        item.Discard();
    }

    public static bool IsWorn(this CommonItemData item) => CO.GetSoldierNoForTargetSobi(item) != -1;
}

using Quelmar.Game.Screens.Forge;
using Quelmar.Game.Screens.Items;
using Quelmar.Game.Village.Figures;

namespace Quelmar.Playtest.Autoplay.Heroes;

/// <summary>Melts the spare equipment down, and enhances the party's weapons, the least enhanced first.</summary>
public sealed class Smithy(Hands hands) : Concern(hands)
{
    private const int SparesWorthAVisit = 6;

    /// <summary>No enhancement takes more than this share of the gold, which the upgrades need too.</summary>
    private const float GoldShare = 0.3f;

    private static CommonItemData? NextWeapon => Party.Members.Select(hero => Party.WornBy(hero, CO.WEAPON_SLOT))
        .Where(weapon => !weapon.IsEmpty && CanAfford(weapon)).MinBy(weapon => weapon.sobiLv);

    public override void Attend()
    {
        var spares = CO.GetCopySokoSobiList(SobiType.None).FindAll(item => !item.IsWorn());
        if (spares.Count < SparesWorthAVisit) return;

        Hands.Visit(NPCKind.Smith);
        Outfitter.TapItem(Hands, spares[0]);
        Hands.Tap("ui.forge.dismantle");
        if (!Save.SobiAllBunkaiFlg) Hands.Tap("ui.forge.dismantle-all");
        Hands.Tap("ui.forge.dismantle");

        while (NextWeapon is { } weapon)
        {
            Outfitter.TapItem(Hands, weapon);
            Hands.Tap("ui.forge.enhance", "ui.forge.enhance", "ui.common.ok", "ui.common.cancel");
        }
    }

    private static bool CanAfford(CommonItemData weapon) => SobiKyokaDialogController.CostOf(weapon) is { } cost
        && cost.mt0 <= Save.MtIngot && cost.mt1 <= Save.MtUperIng && cost.gold <= GoldShare * Save.MtGold;
}

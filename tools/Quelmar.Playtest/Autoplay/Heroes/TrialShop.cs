/*
 * Buys at most one weapon a turn: the dearest offer the gems cover that beats the worn weapon of a
 * member who uses its kind.
 */
using Quelmar.Game.Village.Figures;

namespace Quelmar.Playtest.Autoplay.Heroes;

/// <summary>Spends trial gems on a weapon that beats what a member wears.</summary>
public sealed class TrialShop(Hands hands) : Concern(hands)
{
    public override void Attend()
    {
        var offer = Save.MeikyuShopList.Where(IsWorthBuying).MaxBy(weapon => weapon.MShopMt);
        // MaxBy gives null when no offer qualifies.
        if (offer is null || CO.GetSokoEmpCnt() == 0) return;

        // The index comes from the whole shop list, not the filtered one, as the button's number
        // needs.
        Hands.Visit(NPCKind.Master).Tap("ui.shop.trial", $"Offer {Save.MeikyuShopList.IndexOf(offer)}", "Buy", "Confirm");
    }

    private static bool IsWorthBuying(CommonItemData offer) =>
        offer.MShopSt == OfferState.OnSale && offer.MShopMt <= Save.ShirenGem
        && Party.Members.Where(hero => Party.WeaponKind(hero) == offer.sobiType)
            .Any(hero => Outfitter.Beats(offer, Party.WornBy(hero, CO.WEAPON_SLOT)));
}

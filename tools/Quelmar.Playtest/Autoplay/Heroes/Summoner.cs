/*
 * Pulls with the summons' share of the souls, in bulk while the share covers it and then singly,
 * once the share reaches the soul price of the best rank the store level allows.
 */
using Quelmar.Game.Screens.Summon;

namespace Quelmar.Playtest.Autoplay.Heroes;

/// <summary>Summons at the best level the store allows.</summary>
public sealed class Summoner(Hands hands, SoulBudget budget) : Concern(hands)
{
    public override void Attend()
    {
        if (budget.ForSummons < CO.MDR.GetMstSoldierRank(CO.MDR.GetMstStoreLv(Save.StoreLv).maxshokanlv).needsoul) return;

        Hands.Tap("Summon");
        foreach (var pulls in (int[])[HeroSummonUIController.ManyPulls, 1])
        {
            var price = HeroSummonUIController.GetNeedMtForLv(pulls);
            while (budget.ForSummons >= price)
            {
                // Booked before the tap, because PaySummon caps the price at the current share,
                // which falls with the souls held.
                budget.PaySummon(price);
                Hands.Tap($"Summon {pulls}", "ui.common.ok");
            }
        }
    }
}

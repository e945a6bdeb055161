/*
 * Buys one level at a time, always the cheapest that is below its cap, of use and within the gold.
 * The choice is made again after each purchase, since levels, prices and gold have moved.
 */
using Quelmar.Playtest.Autoplay.Heroes;

namespace Quelmar.Playtest.Autoplay.Village;

/// <summary>Buys the cheapest upgrade that is of use, for as long as the gold lasts.</summary>
public sealed class Upgrades(Hands hands) : Concern(hands)
{
    /// <summary>
    /// A lazy query, so each use reads the save again; the cap is tested first, so no price is
    /// looked up beyond the last level.
    /// </summary>
    private static IEnumerable<GOLD_KYOKA_MENU> Affordable => Enum.GetValues<GOLD_KYOKA_MENU>()
        .Where(upgrade => LevelOf(upgrade) < CO.MDR.GetShopKyoka(upgrade).maxLv && IsOfUse(upgrade))
        .Where(upgrade => PriceOf(upgrade) <= Save.MtGold);

    public override void Attend()
    {
        if (Affordable.Any()) Hands.Tap("ui.home.upgrades");
        while (Affordable.Any())
        {
            // The buttons follow the takings with a little delay.
            var button = $"Upgrade {(int)Affordable.MinBy(PriceOf)}";
            Game.Until(() => Game.CanTap(button));
            Hands.Tap(button);
        }
    }

    /// <summary>
    /// The enum's number is the index into the saved levels, and also the number in the button's
    /// name.
    /// </summary>
    private static int LevelOf(GOLD_KYOKA_MENU upgrade) => Save.GoldKyokaLvList[(int)upgrade];

    private static long PriceOf(GOLD_KYOKA_MENU upgrade) =>
        CO.GetNeedKyokaMaterial(CO.MDR.GetShopKyoka(upgrade).lvtable, LevelOf(upgrade) + 1);

    /// <summary>
    /// More places help only when heroes are left over: with 4 heroes, a fourth place is worth
    /// buying and a fifth is not. The three job upgrades are judged by the open places of all jobs
    /// together.
    /// </summary>
    private static bool IsOfUse(GOLD_KYOKA_MENU upgrade) => upgrade switch
    {
        GOLD_KYOKA_MENU.HENSEI => Party.Owned.Count() > HeroSlots.OpenCount(HeroSlotKind.Party),
        GOLD_KYOKA_MENU.MENU => Pantry.Dishes.Count() > Pantry.MenuSlots,
        GOLD_KYOKA_MENU.STAFF or GOLD_KYOKA_MENU.CHEF or GOLD_KYOKA_MENU.ENSEI =>
            Party.Owned.Count() > Job.All.Sum(job => HeroSlots.OpenCount(job.Kind)),
        _ => true,
    };
}

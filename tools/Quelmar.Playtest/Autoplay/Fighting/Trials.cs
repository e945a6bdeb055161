/*
 * Makes at most one trial attempt per call of Attend, and taps nothing unless keys, hero and floor
 * all allow it. The weapon kind serves as index into TabKeys, as offset from the sword trial's
 * dungeon number and as SobiType value, so all three must keep the same order.
 */
using Quelmar.Game.Village.Figures;
using Quelmar.Playtest.Autoplay.Heroes;

namespace Quelmar.Playtest.Autoplay.Fighting;

/// <summary>Spends trial keys on the weapon kind that lags behind.</summary>
public sealed class Trials(Hands hands, Fighter fighter) : Concern(hands)
{
    private static readonly string[] TabKeys = ["ui.floors.sword", "ui.floors.bow", "ui.floors.axe"];

    public static bool AreOpen => CO.CheckReleaseDungeon(CO.SWORD_SHIREN_DUNGEON_NO);

    public override void Attend()
    {
        if (!AreOpen || Save.ShirenKey < CO.SHIREN_NEED_KEY) return;

        // On a tie the earlier kind wins: next floors 4, 3 and 3 choose the bow.
        var floor = TabKeys.Select((_, kind) => Stage.NextOf(CO.SWORD_SHIREN_DUNGEON_NO + kind)).MinBy(next => next.No);
        var kind = floor.DungeonNo - CO.SWORD_SHIREN_DUNGEON_NO;
        var champion = Party.Owned.Where(hero => Party.WeaponKind(hero) == (SobiType)kind).MaxBy(Party.StrengthOf);
        if (champion is null || floor.No == CO.MDR.GetShirenCnt() || !fighter.Dares(floor)) return;

        Hands.Visit(NPCKind.Master).Tap(TabKeys[kind], $"Floor {floor.No}");
        var chosen = Save.ShirenLastSelectSolNo[kind];
        if (chosen != champion.soldierNo)
        {
            // The previous hero has to leave before the champion can enter.
            if (chosen != HeroSlots.Empty) Hands.Tap("Trial hero", "ui.heroes.release");
            Hands.Tap("Trial hero", $"Hero {champion.soldierNo}", "ui.heroes.enter-trial");
        }

        fighter.Fight(floor);
    }
}

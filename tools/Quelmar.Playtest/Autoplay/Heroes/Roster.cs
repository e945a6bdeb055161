/*
 * Works out which heroes should hold which slots, then taps only where the present holders differ.
 * Attend settles the party first and the restaurant second, each through Arrange, which releases
 * before it assigns. Both choices draw on all owned heroes, so the same hero can be picked for the
 * party and for a job.
 */
using Quelmar.Playtest.Autoplay.Village;
using Quelmar.Rules.Master.Records;

namespace Quelmar.Playtest.Autoplay.Heroes;

/// <summary>Puts the hardest hitters on the wall, and gives each job in the restaurant to whoever is best at it.</summary>
public sealed class Roster(Hands hands) : Concern(hands)
{
    /// <summary>
    /// The highest talent wins, so the expedition time is negated to favour the shortest. The order
    /// here decides which job picks first within a round of slots.
    /// </summary>
    private static readonly (HeroSlotKind Kind, Func<MstSoldier, float> Talent)[] Jobs =
    [
        (HeroSlotKind.Chef, hero => hero.cookQuo + hero.cookSp),
        (HeroSlotKind.Staff, hero => hero.moveSp + hero.orderSp),
        (HeroSlotKind.Expedition, hero => -hero.enseiSec),
    ];

    public override void Attend()
    {
        var heroes = Party.Owned.Select(hero => CO.MDR.GetMstSoldier(hero.soldierNo)).ToList();
        var fighters = heroes.OrderByDescending(hero => hero.atk).Take(HeroSlots.OpenCount(HeroSlotKind.Party));
        // ToLookup runs the lazy query here, before ShareOutJobs takes heroes out of the same
        // list.
        Arrange(fighters.ToLookup(_ => HeroSlotKind.Party, hero => hero.no), "ui.home.party");
        Hands.BackToVillage();
        Arrange(ShareOutJobs(heroes), "Restaurant", "Staff tab");
    }

    private static IEnumerable<int> Slots(HeroSlotKind kind) => Enumerable.Range(0, HeroSlots.OpenCount(kind));

    private static IEnumerable<int> Holders(HeroSlotKind kind) => Slots(kind).Select(slot => CO.GetSolNoForKbn(kind, slot));

    /// <summary>Fills the first slot of every job, then the second, for as long as there are heroes.</summary>
    private static ILookup<HeroSlotKind, int> ShareOutJobs(List<MstSoldier> free)
    {
        List<(HeroSlotKind Kind, int HeroNo)> posts = [];
        // The sort is stable, so two chef slots and one of each other kind are filled as chef,
        // staff, expedition, chef.
        foreach (var (job, _) in Jobs.SelectMany(job => Slots(job.Kind).Select(slot => (job, slot))).OrderBy(post => post.slot))
        {
            if (free.MaxBy(job.Talent) is not { } best) break;

            free.Remove(best);
            posts.Add((job.Kind, best.no));
        }

        return posts.ToLookup(post => post.Kind, post => post.HeroNo);
    }

    private void Arrange(ILookup<HeroSlotKind, int> wanted, params string[] wayThere)
    {
        // Only a missing hero counts: the order of the slots does not matter, and an empty lookup
        // returns here too.
        if (wanted.All(heroes => !heroes.Except(Holders(heroes.Key)).Any())) return;

        Hands.Tap(wayThere);
        // Every kind is cleared before any is filled, so a hero who changes jobs has left the old
        // one by then.
        foreach (var heroes in wanted)
        {
            ReleaseOthers(heroes);
        }

        foreach (var heroes in wanted)
        {
            AssignNewcomers(heroes);
        }
    }

    private void ReleaseOthers(IGrouping<HeroSlotKind, int> heroes)
    {
        foreach (var (slot, heroNo) in Holders(heroes.Key).Index())
        {
            if (heroNo == HeroSlots.Empty || heroes.Contains(heroNo)) continue;

            Hands.Tap($"{heroes.Key} {slot}");
            if (heroes.Key == HeroSlotKind.Party) Hands.Tap("ui.equip.take-off-all");
            Hands.Tap("ui.heroes.release");
        }
    }

    private void AssignNewcomers(IGrouping<HeroSlotKind, int> heroes)
    {
        // The list is fixed first because each assignment changes what Holders reads.
        foreach (var heroNo in heroes.Except(Holders(heroes.Key)).ToList())
        {
            // The first empty slot is looked up anew for each hero: with slots 1 and 2 empty, the
            // first newcomer takes 1 and the next 2.
            Hands.Tap($"{heroes.Key} {Holders(heroes.Key).ToList().IndexOf(HeroSlots.Empty)}", $"Hero {heroNo}");
            if (heroes.Key == HeroSlotKind.Expedition) Hands.Tap("Destination", $"Dungeon {Pantry.DeepestDungeon}");
            Hands.Tap("Assign");
        }
    }
}

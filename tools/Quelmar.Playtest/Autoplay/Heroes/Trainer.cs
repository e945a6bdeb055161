/*
 * Picks the cheapest levels in the whole party that the level share covers, then buys them hero by
 * hero.
 */
namespace Quelmar.Playtest.Autoplay.Heroes;

/// <summary>Raises the levels of the party, the lowest first.</summary>
public sealed class Trainer(Hands hands, SoulBudget budget) : Concern(hands)
{
    public override void Attend()
    {
        // A hero at level 3 of 5 yields lessons 4 and 5; Max stops a negative count, on which
        // Range throws.
        var lessons = Party.Members
            .SelectMany(hero => Enumerable.Range(hero.crLv + 1, Math.Max(hero.GetMaxLv() - hero.crLv, 0))
                .Select(level => (Hero: hero, Price: (long)CO.MDR.GetMstLvGold(level).soul)))
            .OrderBy(lesson => lesson.Price);
        var left = budget.ForLevels;
        // The test itself lowers what is left, so ToList runs it just once: 100 souls against 30,
        // 40 and 50 buy two lessons.
        var affordable = lessons.TakeWhile(lesson => (left -= lesson.Price) >= 0).ToList();
        if (affordable.Count == 0) return;

        Hands.Tap("ui.home.party");
        foreach (var course in affordable.GroupBy(lesson => lesson.Hero))
        {
            Hands.Tap([Party.ButtonOf(course.Key), .. course.Select(_ => "Level up")]).Back();
            budget.PayLevel(course.Sum(lesson => lesson.Price));
        }
    }
}

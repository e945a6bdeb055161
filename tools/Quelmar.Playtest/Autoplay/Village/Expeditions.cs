/*
 * Matches travellers to the most needed dungeons and moves only those whose present place is
 * unwanted or already covered by another.
 */
namespace Quelmar.Playtest.Autoplay.Village;

/// <summary>Sends the expeditions where the scarcest ingredients grow.</summary>
public sealed class Expeditions(Hands hands) : Concern(hands)
{
    public override void Attend()
    {
        var travellers = Save.EnseiSolList.Where(no => no != HeroSlots.Empty).Select(CO.GetSoldierInfoForSaveData).ToList();
        var wanted = Pantry.DungeonsByNeed(int.MaxValue).Take(travellers.Count).ToList();
        var unvisited = wanted.Except(travellers.Select(hero => hero.EnseiDungeonNo));
        // One traveller per wanted dungeon stays. With travellers at 2, 2 and 5 and dungeons 2, 3
        // and 4 wanted, the second goes to 3 and the third to 4.
        var needed = travellers.DistinctBy(hero => hero.EnseiDungeonNo).Where(hero => wanted.Contains(hero.EnseiDungeonNo));
        var changes = travellers.Except(needed).Zip(unvisited).ToList();
        if (changes.Count == 0) return;

        Hands.Tap("Restaurant", "Staff tab");
        foreach (var (hero, dungeonNo) in changes)
        {
            Hands.Tap($"Expedition {Save.EnseiSolList.IndexOf(hero.soldierNo)}", "Destination", $"Dungeon {dungeonNo}").Back();
        }
    }
}

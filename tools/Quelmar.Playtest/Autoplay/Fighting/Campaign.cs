using Quelmar.Game.Village.Figures;
using Quelmar.Playtest.Autoplay.Village;

namespace Quelmar.Playtest.Autoplay.Fighting;

/// <summary>Chooses the round's sortie: a new stage when the party dares, otherwise one that fills the pantry.</summary>
public sealed class Campaign(Hands hands, Fighter fighter) : Concern(hands)
{
    private static readonly Stage FirstFloor = new(CO.NARAKU_DUNGEON_NO, 0);

    /// <summary>Whether every stage that the store level opens has been cleared.</summary>
    public static bool WaitsForStore => !NewStages.Any();

    /// <summary>Whether there is a new stage that the party would try right now.</summary>
    public bool IsEager => NewStages.Any(fighter.Dares);

    private static IEnumerable<Stage> NewStages => CO.CheckReleaseDungeon(CO.NARAKU_DUNGEON_NO)
        ? [FirstFloor]
        : Enumerable.Range(0, CO.NORMAL_DUNGEON_CNT).Where(CO.CheckReleaseDungeon).Select(Stage.NextOf)
            .Where(stage => stage.No < CO.DUNGEON_INIT_STAGE_MAX);

    public override void Attend()
    {
        var stage = NewStages.Where(fighter.Dares).OrderBy(stage => stage.Level).Append(Forage()).First();
        if (stage == FirstFloor) Hands.Visit(NPCKind.Keeper).Tap("ui.floors.challenge");
        else Hands.Tap("Sortie", $"Dungeon {stage.DungeonNo}", $"Stage {stage.No}");

        fighter.Fight(stage);
    }

    /// <summary>A safe stage of the dungeon that the kitchen needs most, or else of the deepest one.</summary>
    private Stage Forage() => Pantry.DungeonsByNeed(Pantry.ComfortableServings).Append(Pantry.DeepestDungeon)
        .SelectMany(SafeStages).DefaultIfEmpty(new Stage(0, 0)).First();

    /// <summary>The cleared stages, the richest first; after a defeat at one of them, only those well below it.</summary>
    private IEnumerable<Stage> SafeStages(int dungeonNo)
    {
        var cleared = Enumerable.Range(0, Stage.NextOf(dungeonNo).No).Select(no => new Stage(dungeonNo, no)).ToList();
        var lost = cleared.FindIndex(stage => !fighter.Dares(stage));
        return cleared.Take(lost < 0 ? cleared.Count : lost / 2).Reverse();
    }
}

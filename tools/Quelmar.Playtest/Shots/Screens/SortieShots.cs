namespace Quelmar.Playtest.Shots.Screens;

/// <summary>The way into a dungeon, the battle HUD and the results.</summary>
internal static class SortieShots
{
    public static Shot[] All { get; } =
    [
        new("sortie-dungeons-early", game => game.EnterVillage().Tap("Sortie")),
        new("sortie-dungeons-late", game => game.EnterVillage(Records.Late).Tap("Sortie")),
        new("sortie-stages-early", game => game.EnterVillage().Tap("Sortie").Tap("Dungeon 0")),
        new("sortie-stages-late", game => game.EnterVillage(Records.Late).Tap("Sortie").Tap("Dungeon 9")),
        new("sortie-confirm-early", game => game.EnterVillage().Tap("Sortie").Tap("Dungeon 0").Tap("Stage 0")),
        new("sortie-confirm-late", game => game.EnterVillage(Records.Late).Tap("Sortie").Tap("Dungeon 6").Tap("Stage 4")),
    ];
}

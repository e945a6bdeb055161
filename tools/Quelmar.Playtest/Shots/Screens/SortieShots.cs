namespace Quelmar.Playtest.Shots.Screens;

/// <summary>The way into a dungeon, the battle HUD and the results.</summary>
internal static class SortieShots
{
    public static Shot[] All { get; } = [];
}

namespace Quelmar.Playtest.Shots.Screens;

/// <summary>The village at work, the store level and the rewards.</summary>
internal static class VillageShots
{
    public static Shot[] All { get; } = [];
}

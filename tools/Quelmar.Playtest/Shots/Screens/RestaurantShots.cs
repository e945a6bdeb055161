namespace Quelmar.Playtest.Shots.Screens;

/// <summary>The restaurant, the upgrades and the missions.</summary>
internal static class RestaurantShots
{
    public static Shot[] All { get; } = [];
}

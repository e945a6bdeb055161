namespace Quelmar.Playtest.Shots.Screens;

/// <summary>The cloud copy, the ranking and the review.</summary>
internal static class OnlineShots
{
    public static Shot[] All { get; } = [];
}

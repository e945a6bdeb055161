namespace Quelmar.Playtest.Shots.Screens;

/// <summary>The village menu and what it leads to.</summary>
internal static class MenuShots
{
    public static Shot[] All { get; } = [];
}

namespace Quelmar.Playtest.Shots.Screens;

/// <summary>Summoning, viewing and placing heroes.</summary>
internal static class HeroShots
{
    public static Shot[] All { get; } = [];
}

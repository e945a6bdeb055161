namespace Quelmar.Playtest.Shots.Screens;

/// <summary>The tutorial.</summary>
internal static class TutorialShots
{
    public static Shot[] All { get; } = [];
}

namespace Quelmar.Playtest.Shots.Screens;

/// <summary>The stories and the introductions of new features.</summary>
internal static class StoryShots
{
    public static Shot[] All { get; } = [];
}

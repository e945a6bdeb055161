namespace Quelmar.Playtest.Shots.Screens;

/// <summary>The battle field and the skills.</summary>
internal static class FieldShots
{
    public static Shot[] All { get; } = [];
}

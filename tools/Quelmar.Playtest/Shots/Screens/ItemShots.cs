namespace Quelmar.Playtest.Shots.Screens;

/// <summary>Equipment, the forge and the warehouse.</summary>
internal static class ItemShots
{
    public static Shot[] All { get; } = [];
}

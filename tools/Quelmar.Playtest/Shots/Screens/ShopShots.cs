namespace Quelmar.Playtest.Shots.Screens;

/// <summary>The abyss, the trials, the shops and the artifacts.</summary>
internal static class ShopShots
{
    public static Shot[] All { get; } = [];
}

namespace Quelmar.Game.Screens.Common;

/// <summary>What a screen shows in place of something that there is none of, or that the player has yet to discover.</summary>
public static class Blanks
{
    public const string Value = "---";
    public const string Time = "--:--";
    public const string Name = "???";
    public const string Title = "???????";
}

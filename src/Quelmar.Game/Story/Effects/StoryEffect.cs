namespace Quelmar.Game.Story.Effects;

/// <summary>The effect that a line of a story plays.</summary>
public enum StoryEffect
{
    None = -1,
    FadeFromBlack = 1,
    FadeToBlack = 2,
    SepiaOn = 3,
    SepiaOff = 4,
    FadeToWhite = 5,
    FadeFromWhite = 6,

    /// <summary>Means something different in each script that has an effect of its own, and nothing in the others.</summary>
    Special = 101,
    SecondSpecial = 102,
}

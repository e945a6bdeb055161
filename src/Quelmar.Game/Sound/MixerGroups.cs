namespace Quelmar.Game.Sound;

/// <summary>The mixer groups behind the two volume sliders.</summary>
public static class MixerGroups
{
    public const string Music = "BGMVol";
    public const string Effects = "SeVol";
}

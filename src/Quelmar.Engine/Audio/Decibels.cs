namespace Quelmar.Engine.Audio;

/// <summary>Converts between decibels and linear gain.</summary>
public static class Decibels
{
    /// <summary>Stands in for minus infinity.</summary>
    public const float Silence = -96;

    public static float FromGain(float gain) => gain > 0 ? 20 * MathF.Log10(gain) : Silence;

    public static float ToGain(float decibels) => MathF.Pow(10, decibels / 20);
}

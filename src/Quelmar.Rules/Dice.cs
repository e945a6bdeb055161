namespace Quelmar.Rules;

/// <summary>The one generator behind every gameplay draw.</summary>
public static class Dice
{
    /// <summary>A real from 0 to 1, both included.</summary>
    public static float Value => (float)RulesHost.Random.NextDouble();

    /// <summary>An integer from <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max > min ? RulesHost.Random.Next(min, max) : min;

    /// <summary>A real between the two ends, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;
}

using System.Globalization;
using System.Numerics;

namespace Quelmar.Rules;

public static partial class CO
{
    /// <summary>A large number in short: 9999, 10.0K, 12.3M.</summary>
    public static string GetKMDisp(long value, int decimals = 1)
    {
        var format = decimals == 1 ? "F1" : "F0";
        return value switch
        {
            >= 10_000_000 => (value / 1_000_000f).ToString(format, CultureInfo.InvariantCulture) + "M",
            >= 10_000 => (value / 1_000f).ToString(format, CultureInfo.InvariantCulture) + "K",
            _ => value.ToString(CultureInfo.InvariantCulture),
        };
    }

    public static int ConverLongToInt(long value) => (int)Math.Min(value, SNUM_MAX);

    /// <summary>A currency after a gain or a loss, kept within its limits.</summary>
    public static long GetMaterialZogen(long amount, long delta) => Math.Clamp(amount + delta, 0, MATERIAL_MAX);

    public static float GetDistanceXaxis(Vector2 a, Vector2 b) => Math.Abs(a.X - b.X);

    /// <summary>A growth curve that nears <paramref name="max"/> as <paramref name="t"/> rises.</summary>
    public static float GetSeichoCurve(float max, float k, float n, float t) => max * MathF.Pow(1 - MathF.Exp(-k * t), n);

    public static float GetSeichoCurve(float max, float t) => GetSeichoCurve(max, k: 0.04f, n: 1.2f, t);

    /// <summary>The damage of a hit, at least 1. Defence does not lessen it.</summary>
    public static int DamageCalc(float attack, float defence, float factor = 1f) => Math.Max((int)(attack * factor), 1);
}

using System.Security.Cryptography;

namespace Quelmar.Rules;

public static partial class CO
{
    private const int UserIdLength = 10;

    public static string GenerateUserId() => GenerateRandomString(UserIdLength);

    // Ids and restore codes must not follow from the gameplay seed.
    public static string GenerateRandomString(int length) => RandomNumberGenerator.GetString(PASSWORD_CHARS, length);

    /// <summary>A number of exactly so many digits, or -1 for none.</summary>
    public static int GenerateRandomNumber(int digits)
    {
        if (digits <= 0)
        {
            RulesHost.Log(L10n.Get("code.commonsc_446"));
            return -1;
        }

        return RandomNumberGenerator.GetInt32((int)Math.Pow(10, digits - 1), (int)Math.Pow(10, digits));
    }

    public static int GetRandomNo(int max) => Dice.Range(0, max);

    public static bool randamLottery(float chance) => chance > 0 && Dice.Value < chance;

    /// <summary>Draws an index by weights that add up to 1; the last one takes whatever they leave.</summary>
    public static int GetRandomSelectIndex(IReadOnlyList<float>? weights)
    {
        if (weights is null or []) throw new ArgumentException(L10n.Get("code.commonsc_2829"));
        return DrawIndex(weights) ?? weights.Count - 1;
    }

    private static int? DrawIndex(IReadOnlyList<float> weights)
    {
        var draw = Dice.Value;
        var sum = 0f;
        for (var index = 0; index < weights.Count; index++)
        {
            sum += weights[index];
            if (sum >= draw) return index;
        }

        return null;
    }

    private static T DrawOne<T>(IReadOnlyList<T> choices) => choices[GetRandomNo(choices.Count)];
}

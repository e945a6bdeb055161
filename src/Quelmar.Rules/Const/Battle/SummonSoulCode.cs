namespace Quelmar.Rules.Const;

/// <summary>The code of one pull of a ten-pull summon: a new hero, a count of hero souls, or generic souls.</summary>
public static class SummonSoulCode
{
    public const int NewHero = 0;

    /// <summary>A code from here on is this number plus the generic souls credited.</summary>
    public const int GenericSoulsBase = 10000;
}

using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Widgets.Portraits;

namespace Quelmar.Game.Screens.Summon;

/// <summary>The hero that one pull drew, what came of it, and how many souls that was.</summary>
public readonly record struct SummonResult(int SolNo, SummonResultKind Kind, int Count)
{
    public bool IsNew => Kind == SummonResultKind.NewHero;

    public string SoulIcon => Kind == SummonResultKind.SpareSouls ? Currency.SpareSoul.Icon : HeroLooks.SoulIcon;

    /// <summary>Gives a hero souls: that wins a new hero, and what a full one cannot take becomes spare souls.</summary>
    public static SummonResult Grant(int solNo, int souls) =>
        CO.AddSoulForSoldier(CO.GetSoldierInfoForSaveData(solNo), souls) switch
        {
            CO.SOUL_NEW_HERO => new(solNo, SummonResultKind.NewHero, souls),
            CO.SOUL_ADDED => new(solNo, SummonResultKind.HeroSouls, souls),
            var spare => new(solNo, SummonResultKind.SpareSouls, spare),
        };
}

namespace Quelmar.Game.Screens.Summon;

/// <summary>What one pull brought.</summary>
public enum SummonResultKind
{
    NewHero = 0,
    HeroSouls = 1,
    SpareSouls = 2,
}

namespace Quelmar.Game.Screens.Upgrades;

/// <summary>Which table of upgrades a list shows.</summary>
public enum KyokaKind
{
    Gold = 0,
    Hero = 1,
}

namespace Quelmar.Game.Battle.Effects;

/// <summary>The styles of a floating number.</summary>
public enum DamageTextKind
{
    Loss = 0,
    Gain = 1,
    Critical = 2,
}

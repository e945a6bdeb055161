namespace Quelmar.Game.Battle.Attacks;

/// <summary>Something on the field that hurts monsters in a hero's name. Its node's tag says what its hits set off.</summary>
public abstract class HeroAttack(float atk, int solNo) : Behaviour
{
    public float objAtk => atk;

    public int fromSolNo => solNo;

    public float criticalPer { get; init; }

    /// <summary>What a critical hit is multiplied by.</summary>
    public float CriticalDamageTime { get; init; } = 1;
}

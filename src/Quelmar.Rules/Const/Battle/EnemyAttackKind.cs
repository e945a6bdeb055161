namespace Quelmar.Rules.Const.Battle;

/// <summary>How a monster attacks the wall.</summary>
public enum EnemyAttackKind
{
    Melee = 0,
    Seed = 1,
    Bolt = 2,
}

namespace Quelmar.Game.Battle.Characters;

/// <summary>What a change of hit points came to.</summary>
public enum HpChange
{
    AlreadyDead = -1,
    Survived = 0,
    Killed = 1,
}

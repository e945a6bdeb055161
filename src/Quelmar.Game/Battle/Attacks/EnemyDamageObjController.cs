namespace Quelmar.Game.Battle.Attacks;

/// <summary>What a monster's shot does to the wall.</summary>
public sealed class EnemyDamageObjController(float atk) : Behaviour
{
    public float objAtk => atk;
}

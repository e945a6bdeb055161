/*
 * Turns each enemy shot that enters the wall's trigger into damage at the shot's height, then
 * destroys it.
 */
using Quelmar.Game.Battle.Attacks;
using Quelmar.Game.Flow;
using Quelmar.Game.Flow.Manager;

namespace Quelmar.Game.Battle.Stages;

/// <summary>Catches the monsters' shots at the wall.</summary>
public sealed class GateCollisionManager(GameManager gm) : GameBehaviour(gm)
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != FieldTags.EnemyShot) return;
        // The fraction is cut before negating: 7.9 becomes -7.
        GM.GateCon.GateDamage(-(int)other.Node.Get<EnemyDamageObjController>().objAtk, other.Node.Position.Y);
        other.Node.Destroy();
    }
}

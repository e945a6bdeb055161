/*
 * Hits and slows all the monsters on the field at once, without needing a target.
 */
using Quelmar.Game.Battle.Effects;
using Quelmar.Game.Battle.Heroes;
using Quelmar.Game.Screens.Widgets.Flourishes;
using Quelmar.Game.Village.Figures;

namespace Quelmar.Game.Battle.Skills;

/// <summary>Deep Freeze: ice bursts up under every monster and slows it.</summary>
public sealed class IceBladeSkill(SoldierController hero) : ActiveSkillBaseClass(hero)
{
    public const float SLOW_TIME = 3;

    private const float Slow = 0.5f;

    public override SkillOutcome SkillExec()
    {
        // The loop works on a snapshot because a hit can kill a monster and so change the list of
        // enemies.
        var monsters = GM.SnapshotEnemies();
        if (monsters.Count == 0) return SkillOutcome.Handled;
        Flourish();
        SFX.PlayIceBladeSE();
        GM.BattleElement.Burst(Particles.Blizzard, World.Camera.Position + new Vector2(1, 0));
        monsters.Reverse();
        foreach (var monster in monsters)
        {
            // This overload counts as a shot, so the hero's equipment effects can go off on each
            // monster.
            monster.enemyDamageCon.EnemyDamageProc(SkillAtk, SolCon.soldierNo);
            monster.SetSlow(Slow, SLOW_TIME);
            monster.Node.Picture("fx/ice-blade", scale: 0.8f).InFrontOf(monster.Node).Pop(0.15f).FadeAway(after: 0.6f, 0.3f);
        }

        return SkillOutcome.Handled;
    }
}

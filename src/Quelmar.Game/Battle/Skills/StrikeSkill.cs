/*
 * Drops a sword on the monster that has the most hit points at the moment of casting, and deals
 * the damage only when the blade lands half a second later. The target is fixed at the start and
 * is not replaced if it falls meanwhile.
 */
using Quelmar.Game.Battle.Effects;
using Quelmar.Game.Battle.Heroes;
using Quelmar.Game.Battle.Monsters;
using Quelmar.Game.Screens.Widgets.Flourishes;
using Quelmar.Game.Village.Figures;

namespace Quelmar.Game.Battle.Skills;

/// <summary>Champion's Strike: a great sword falls on the monster with the most hit points.</summary>
public sealed class StrikeSkill(SoldierController hero) : ActiveSkillBaseClass(hero)
{
    private const float HoverSec = 0.38f;
    private const float FallSec = 0.12f;
    private const float Height = 2;

    /// <summary>
    /// MaxBy gives null on an empty field, and the cool-down then starts all the same.
    /// </summary>
    public override SkillOutcome SkillExec() =>
        GM.SnapshotEnemies().MaxBy(monster => monster.hp) is { } target ? Play(Strike(target)) : SkillOutcome.Handled;

    private IEnumerable<Wait> Strike(EnemyController target)
    {
        SFX.PlayStrikeSE();
        var figure = target.Node.AddChild("Strike").RemoveAfter(1.2f);
        // Cancels the scale inherited from the monster.
        figure.Scale /= target.Node.Scale;
        var sword = figure.Picture("fx/champion-sword", new Vector2(0, Height), 1.4f).Pop(0.2f).FadeAway(after: 0.9f, 0.3f);
        // Rises from 2 to 2.4, then drops to 0.
        sword.Animate()
            .Step(HoverSec, t => sword.Node.LocalPosition = new Vector2(0, Height + (0.4f * t)), Ease.OutQuad)
            .Step(FallSec, t => sword.Node.LocalPosition = new Vector2(0, (Height + 0.4f) * (1 - t)), Ease.InQuad);

        yield return Wait.Seconds(HoverSec + FallSec);
        // Another attack may have removed the monster during the wait.
        if (target.Node.IsGone) yield break;
        figure.Shockwave(1.5f).Burst(Particles.Stars with { Burst = 10, Speed = 5 });
        GM.MainCameraCon.CameraShake();
        target.enemyDamageCon.EnemyDamageProc(SkillAtk, SolCon.soldierNo);
    }
}

/*
 * Sends a piercing whirl from the wall towards the spawn line at the chosen height, with a
 * controller on the same node that takes monsters along until the whirl arrives and releases them.
 */
using Quelmar.Game.Battle.Attacks;
using Quelmar.Game.Battle.Effects;
using Quelmar.Game.Battle.Heroes;
using Quelmar.Game.Battle.Stages;
using Quelmar.Game.Figures;
using Quelmar.Game.Screens.Widgets.Flourishes;
using Quelmar.Game.Village.Figures;

namespace Quelmar.Game.Battle.Skills;

/// <summary>Flambe Cyclone: a whirl of fire sweeps a line of monsters back to where they came from.</summary>
public sealed class FireTornadoSkill(SoldierController hero) : TargetedSkill(hero)
{
    private const float gateX = BattleField.WallX + 1;
    private const float disX = BattleField.SpawnX - 1;
    private const float SetOffSec = 0.1f;
    private const float Speed = 5;

    /// <summary>
    /// A cast that finds no target is reported as waiting, not as handled.
    /// </summary>
    protected override SkillOutcome WithoutTarget => SkillOutcome.Waiting;

    protected override void Place(Vector2 point)
    {
        SFX.PlayFireTrSE();
        var tornado = Piercer("FireTornado", point with { X = gateX }, Hitboxes.HeroAttack(new Vector2(1.4f, 2)));
        var dragger = tornado.Add(new FireTornadeEnemyMoveController());
        // On arrival the monsters are released, and the embers go to BattleElement because the
        // tornado is destroyed and would take its children with it.
        tornado.Add(new MoveTargetPosController()).InitSetup(point with { X = disX }, SetOffSec, Speed, () =>
        {
            dragger.EnemyMoveStart();
            GM.BattleElement.Burst(Particles.Embers, tornado.Position + new Vector2(0, 1));
        }, destroy: true);

        var whirl = tornado.Picture("fx/fire-tornado", new Vector2(0, -0.5f), 1.2f).Pop(0.2f);
        // The picture is mirrored for the second half of each 0.24-second loop, which reads as
        // spinning.
        whirl.Animate().Step(0.24f, t => (whirl.FlipX, whirl.Node.Rotation) = (t > 0.5f, 4 * Poses.Wave(t))).Loop();
        tornado.Burst(Particles.EmberTrail with { Radius = 1, Size = 0.45f, Speed = 4 }, new Vector2(0, 1));
    }
}

/*
 * Stands a damage zone across the lane, which also holds monsters until its time is up and then
 * lets them go.
 */
using Quelmar.Game.Battle.Attacks;
using Quelmar.Game.Battle.Effects;
using Quelmar.Game.Battle.Heroes;
using Quelmar.Game.Battle.Stages;
using Quelmar.Game.Figures;
using Quelmar.Game.Village.Figures;

namespace Quelmar.Game.Battle.Skills;

/// <summary>Bramble Rampart: a hedge across the lane that holds and pricks whatever touches it.</summary>
public sealed class DamageWallSkill(SoldierController hero) : TargetedSkill(hero)
{
    private const float StandSec = 5;

    protected override void Place(Vector2 point)
    {
        SFX.PlayDmgWallSE();
        // With the wall at height 0, the lane's own coordinates serve unchanged as local ones for
        // the hedge and the dust below.
        var wall = Zone("DamageWall", point with { Y = 0 }, Hitboxes.AcrossTheLane(0.7f), scale: 1);
        var holder = wall.Add(new EnemyStopAndMoveProc());
        // The holder's release is handed over as the closing step; without it nothing here would
        // set the held monsters walking again.
        wall.Add(new DestroyTimeController()).InitSetup(StandSec, holder.EnemyMoveStart);

        var hedge = wall.Picture("fx/bramble-wall", new Vector2(0, BattleField.LaneMiddle + 0.3f))
            .FadeAway(StandSec - 0.25f, 0.25f);
        (hedge.Order, hedge.Node.Scale) = (FieldOrder.Figures + 1, new Vector2(0.1f, 1));
        hedge.Animate().Scale(hedge.Node, new Vector2(1.15f, 1), 0.3f, Ease.OutBack);
        for (var y = BattleField.LaneBottom; y <= BattleField.LaneTop; y++)
        {
            wall.Burst(Particles.Dust, new Vector2(0, y));
        }
    }
}

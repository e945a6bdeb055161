/*
 * Drops rods one after another along the lane, each a short-lived piercing attack as tall as the
 * lane.
 */
using Quelmar.Game.Battle.Effects;
using Quelmar.Game.Battle.Heroes;
using Quelmar.Game.Battle.Stages;
using Quelmar.Game.Village.Figures;

namespace Quelmar.Game.Battle.Skills;

/// <summary>Last Orders: burning rods fall in a row from the wall to the spawn line, twice over.</summary>
public sealed class RagnarokSkill(SoldierController hero) : ActiveSkillBaseClass(hero)
{
    public const int INTER_CNT = 2;
    public const float ROD_INTERVAL = 1.5f;

    private const float FirstRodX = BattleField.WallX + 0.6f;
    private const float RodGap = 0.2f;
    private const float RodSec = 0.9f;

    public override SkillOutcome SkillExec() => Play(March());

    private IEnumerable<Wait> March()
    {
        for (var pass = 0; pass < INTER_CNT; pass++)
        {
            // The row goes on until a rod reaches or passes the spawn line: from -4 with the line
            // at 4, the last one falls at 5.
            for (var x = FirstRodX; x - ROD_INTERVAL < BattleField.SpawnX; x += ROD_INTERVAL)
            {
                DropRod(x);
                yield return Wait.Seconds(RodGap);
            }
        }
    }

    private void DropRod(float x)
    {
        SFX.PlayRagnarokSE();
        var rod = Piercer("Rod", new Vector2(x, 0), Hitboxes.AcrossTheLane(0.6f)).RemoveAfter(RodSec);
        var planted = new Vector2(x, BattleField.LaneMiddle + 0.5f);
        // The picture starts 4 above the rod's node and drops in 0.1 seconds, while the hitbox is
        // in place from the start. Its fade ends just as the rod is removed.
        var picture = rod.Picture("fx/rod", new Vector2(0, 4), 1.1f).FadeAway(RodSec - 0.35f, 0.35f);
        picture.Animate().Move(picture.Node, planted, 0.1f, Ease.InQuad)
            .Call(() => rod.Burst(Particles.Embers with { Burst = 8 }, new Vector2(0, BattleField.LaneBottom)));
    }
}

/*
 * Drops ten bolts, one every 0.3 seconds, each with its own area attack at a random point. Nothing
 * is aimed and no monster is needed, so the storm also plays on an empty field.
 */
using Quelmar.Game.Battle.Effects;
using Quelmar.Game.Battle.Heroes;
using Quelmar.Game.Battle.Stages;
using Quelmar.Game.Village.Figures;

namespace Quelmar.Game.Battle.Skills;

/// <summary>Thunderhead: bolts fall on random spots of the lane.</summary>
public sealed class ThunderSkill(SoldierController hero) : ActiveSkillBaseClass(hero)
{
    public const int THUNDER_CNT = 10;

    /// <summary>
    /// The margins keep bolt centres within X 0.5 to 13 and Y -2 to 0.2.
    /// </summary>
    private const float dispMinX = BattleField.WallX + 3;
    private const float dispMaxX = BattleField.SpawnX - 1;
    private const float dispMinY = BattleField.LaneBottom + 1;
    private const float dispMaxY = BattleField.LaneTop - 1;
    private const float Radius = 2;
    private const float BoltGap = 0.3f;

    public override SkillOutcome SkillExec() => Play(Storm());

    private IEnumerable<Wait> Storm()
    {
        for (var bolt = 0; bolt < THUNDER_CNT; bolt++)
        {
            SFX.PlayRakuraiSE();
            var point = new Vector2(Dice.Range(dispMinX, dispMaxX), Dice.Range(dispMinY, dispMaxY));
            // Each area lives longer than the gap to the next bolt, so two neighbouring ones can
            // overlap for 0.2 seconds.
            var area = AreaAttack("Thunder", FieldTags.Shot, point, Radius, life: 0.5f, delay: 0);
            area.Picture("fx/lightning").FadeAway(after: 0.3f, 0.2f).FlipX = bolt % 2 == 1;
            area.Shockwave(Radius).Burst(Particles.Stars);
            yield return Wait.Seconds(BoltGap);
        }
    }
}

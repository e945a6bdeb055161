/*
 * Strikes a horizontal strip of the lane at the height of the point that the base class passes to
 * Place, whether tapped or aimed automatically. The zone and its pictures share the length of
 * SkillSec.
 */
using Quelmar.Game.Battle.Effects;
using Quelmar.Game.Battle.Heroes;

namespace Quelmar.Game.Battle.Skills;

/// <summary>Sunbeam Lens: a beam that grills one line of the lane.</summary>
public sealed class RaserSkill(SoldierController hero) : TargetedSkill(hero)
{
    private const float MiddleFromHero = 6.58f;
    private const float Size = 1.6f;

    private static readonly Vector2 Beam = new(8, 0.6f);
    private static readonly Vector2 Lift = new(0, 0.25f);

    protected override void Place(Vector2 point)
    {
        SFX.PlayRaserSE();
        // Only the point's height is kept; X is always 6.58 past the hero.
        var zone = Zone("Raser", point with { X = Node.Position.X + MiddleFromHero }, Hitboxes.HeroAttack(Beam), Size, SkillSec);
        var beam = zone.Picture("fx/sunbeam", Lift);
        beam.Animate().Step(0.15f, t => beam.Node.Scale = new Vector2(1, 0.85f + (0.3f * t))).Loop(backAndForth: true);
        beam.Node.Add(new FadeInScript(0.12f));
        beam.FadeAway(SkillSec - 0.2f, 0.2f);
        // 8 / 2 - 0.3 = 3.7 left of the zone's origin, so 2.88 past the hero.
        zone.Picture("fx/hit-spark", Lift - new Vector2((Beam.X / 2) - 0.3f, 0), 1.2f).Node.Add(new EndlessRotate(360));
    }
}

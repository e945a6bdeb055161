/*
 * Fires up to five shots 0.2 seconds apart, choosing the target afresh for each, so a kill midway
 * turns the remaining shots on another monster.
 */
using Quelmar.Game.Battle.Effects;
using Quelmar.Game.Battle.Heroes;

namespace Quelmar.Game.Battle.Skills;

/// <summary>Five-Course Flurry: quick shots, each at the monster that is then nearest the wall.</summary>
public sealed class RenzokuAtkSkill(SoldierController hero) : ActiveSkillBaseClass(hero)
{
    public const int RENZOKU_ATK_CNT = 5;

    private const float ShotGap = 0.2f;

    public override SkillOutcome SkillExec() => Play(Flurry());

    private IEnumerable<Wait> Flurry()
    {
        for (var course = 0; course < RENZOKU_ATK_CNT; course++)
        {
            // On an empty field this course is lost but its wait still passes, so later courses
            // can hit a newcomer.
            if (GM.GetMostNearGateEnemy() is { } target)
            {
                SolCon.SoldierPlayerAtkCon?.SkillShot(target.m_Instance.Position, SkillAtk);
                var slash = Node.Picture("fx/slash", new Vector2(0.7f, 0.8f), 1.2f).FadeAway(after: 0.1f, 0.15f);
                // Evaluated left to right: 0, -80, 0, -80, 0 degrees.
                slash.Node.Rotation = course % 2 * -80;
            }

            yield return Wait.Seconds(ShotGap);
        }
    }
}

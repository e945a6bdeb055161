using Quelmar.Game.Battle.Heroes;
using Quelmar.Game.Battle.Stages;

namespace Quelmar.Game.Battle.Skills;

/// <summary>Wild Volley: a string of shots at random points of the spawn line.</summary>
public sealed class MidareuchiSkill(SoldierController hero) : ActiveSkillBaseClass(hero)
{
    public const int MIDAREUTI_CNT = 10;

    private const float ShotGap = 0.2f;

    public override SkillOutcome SkillExec() => Play(Volley());

    private IEnumerable<Wait> Volley()
    {
        for (var shot = 0; shot < MIDAREUTI_CNT; shot++)
        {
            SolCon.SoldierPlayerAtkCon?.SkillShot(EnemyAppearManager.GetEnemyCreatePos(), SkillAtk);
            yield return Wait.Seconds(ShotGap);
        }
    }
}

/*
 * Counts the time between a hero's attacks and turns each attack into one or more shots. OnUpdate
 * starts the Attack routine when the interval has passed; the routine picks a target, waits for
 * the arm to swing and shoots through AttackTargetPos. Skills use the same method by way of
 * SkillShot, so the equipment's luck applies to them as well. An attack can outlast a short
 * interval, so several routines may run side by side, and they share only the hero's values.
 */
using Quelmar.Game.Battle.Attacks;
using Quelmar.Game.Battle.Effects;
using Quelmar.Game.Battle.Monsters;
using Quelmar.Game.Flow;
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Village.Figures;

namespace Quelmar.Game.Battle.Heroes;

/// <summary>A hero's attack loop: it picks the monster nearest the wall and shoots at it.</summary>
public sealed class SoldierPlayerAttackController(GameManager gm, SoldierController hero) : GameBehaviour(gm)
{
    public const float ARROW_SP = 12;

    private const float WindUpSec = 0.3f;
    private const float RapidShotSec = 0.5f;
    private const float BigWeaponScale = 4;
    private const float BigWeaponAtk = 1.3f;
    private const float AxeSpin = 900;

    private static readonly Vector2 Muzzle = new(0.6f, 0.3f);
    private static readonly Vector2 ShotSize = new(0.5f);

    private float atkInterval;
    private float atkCnt;

    /// <summary>
    /// The share of the wait that has passed: 0 just after an attack, near 1 when the next is due.
    /// </summary>
    public float GetAtkPer() => atkCnt / atkInterval;

    /// <summary>Starts one attack, beside any that are under way.</summary>
    public void AttackProck() => StartRoutine(Attack());

    /// <summary>Makes one shot, with the luck of the hero's equipment.</summary>
    public FlyWeaponObjController AttackTargetPos(Vector2 targetPos, float atkObjAtk)
    {
        SFX.PlayPlayerAtkSE();
        var (pierces, big) = (Wins(SOBIEFFECT.KANTSU), Wins(SOBIEFFECT.BIG_WEAPON));
        var shot = GM.Spawn("Shot", Node.Position + Muzzle);
        if (big) shot.Scale *= BigWeaponScale;
        shot.Add(Hitboxes.HeroAttack(ShotSize));
        // The critical values are copied now, so a later change to the hero does not reach a shot
        // in flight. A big weapon turns an attack of 100 into 130.
        var payload = shot.Add(new PlayerDamageObjController(big ? atkObjAtk * BigWeaponAtk : atkObjAtk, hero.soldierNo)
        {
            Pierces = pierces,
            criticalPer = hero.CriticalPer,
            CriticalDamageTime = hero.CriticalDamageTime,
        });
        var flight = shot.Add(new FlyWeaponObjController($"shots/{(int)hero.crEnt.atkType}"));
        flight.InitSetup(targetPos, ARROW_SP);
        if (hero.crEnt.atkType == SobiType.Axe) flight.WeaponObj.Node.Add(new EndlessRotate(AxeSpin));
        if (Wins(SOBIEFFECT.CHODAN)) payload.SetChodan(CO.BASE_CHODAN_CNT);
        return flight;
    }

    /// <summary>A skill's shot: like any other, but larger to the eye and trailing sparks.</summary>
    public void SkillShot(Vector2 targetPos, float skillAtk)
    {
        hero.AttackAnime();
        var picture = AttackTargetPos(targetPos, skillAtk).WeaponObj;
        picture.Node.Burst(Particles.SparkTrail);
        // A big weapon has already scaled the shot by 4, so its world scale is not 1 and it is not
        // enlarged again.
        if (picture.Node.WorldScale == Vector2.One) picture.Node.Scale *= 1.5f;
    }

    /// <summary>
    /// Read once, so the hero's values have to be worked out before the loop starts.
    /// </summary>
    protected override void OnStart() => atkInterval = hero.atkSp;

    protected override void OnUpdate()
    {
        if (!hero.Enabled || !hero.aliveFlg) return;
        atkCnt += Time.Delta;
        if (atkCnt <= atkInterval) return;
        AttackProck();
        // Starts over even if the attack found no target, so a monster that comes into range just
        // afterwards waits a full interval.
        atkCnt = 0;
    }

    private IEnumerable<Wait> Attack()
    {
        // The target is chosen before the wind-up, but the shot goes to where it stands 0.3 s
        // later.
        if (GM.GetMostNearGateEnemy(toDistance: hero.atkRange) is not { } target) yield break;
        hero.AttackAnime();
        yield return Wait.Seconds(WindUpSec);
        ShootAt(target);
        // A second search, given the first target's number; if it finds nothing, no second shot is
        // made.
        if (Wins(SOBIEFFECT.DOUBLE_ATK)) ShootAt(GM.GetMostNearGateEnemy(target.m_EnemyController.enemyNo, hero.atkRange));
        if (!Wins(SOBIEFFECT.RENSHA)) yield break;
        yield return Wait.Seconds(RapidShotSec);
        // Searches afresh, and without the hero's range.
        ShootAt(GM.GetMostNearGateEnemy());
    }

    private void ShootAt(EnemyManager? target)
    {
        if (target is not null) AttackTargetPos(target.m_Instance.Position, hero.atk);
    }

    /// <summary>
    /// Draws anew at each call, with the worn value as the chance, so one shot can win several
    /// effects.
    /// </summary>
    private bool Wins(SOBIEFFECT effect) => CO.randamLottery(hero.Worn(effect));
}

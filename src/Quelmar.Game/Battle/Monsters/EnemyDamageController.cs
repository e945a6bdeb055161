/*
 * Works out how many hit points one blow takes from the monster and which equipment effects follow
 * from it. A hero's attack comes in through EnemyDamageFromObj, which gathers its multipliers,
 * while a skill's direct hit comes in through the short EnemyDamageProc with none. Both end in the
 * long EnemyDamageProc, which lowers the hit points first and then, for a shot, lets the result
 * choose between the kill effects and the hit effects.
 */
using Quelmar.Game.Battle.Attacks;
using Quelmar.Game.Battle.Characters;
using Quelmar.Game.Battle.Effects;
using Quelmar.Game.Flow;
using Quelmar.Game.Flow.Manager;

namespace Quelmar.Game.Battle.Monsters;

/// <summary>Turns a hero's attack into a monster's loss of hit points, and sets off the equipment's effects.</summary>
public sealed class EnemyDamageController(GameManager gm, EnemyController monster) : GameBehaviour(gm)
{
    private const float DecisiveBlowFactor = 2;
    private const float BombSec = 0.5f;
    private const float DeathBurstRadius = 1.6f;
    private const float LittleBomRadius = 1.1f;

    private static readonly Vector2 LittleBomOffset = new(0, -0.363f);

    public void EnemyDamageFromObj(HeroAttack attack)
    {
        var criticalDraw = Dice.Value;
        var hero = CO.GetSoldierInfoForSaveData(attack.fromSolNo);
        // The multipliers compound: an attack of 100 with an upgrade of 0.2 gives 120, an impact
        // of 0.5 makes that 180, and a decisive blow 360.
        var power = attack.objAtk * (1 + CO.GetAFKyokaValue(monster.IsBoss ? AF_MENU.ATK_UP_FOR_BOSS : AF_MENU.ATK_UP_FOR_ZAKO));
        // Impact needs untouched hit points, so it has to be read before EnemyDamageProc lowers
        // them.
        if (monster.hp == monster.maxHp && Has(hero, SOBIEFFECT.IMPACT, out var impact)) power *= 1 + impact;
        if (Wins(hero, SOBIEFFECT.KAISHIN)) power *= DecisiveBlowFactor;
        var critical = criticalDraw < attack.criticalPer;
        if (critical) power *= attack.CriticalDamageTime;
        var oneKill = !monster.IsBoss && Wins(hero, SOBIEFFECT.ONE_KILL);
        // Both the plain attack and the multiplied power go on, because bombs take their share of
        // the first and burning takes its share of the second.
        EnemyDamageProc(attack.objAtk, power, attack.Node.Tag, critical, oneKill, attack.fromSolNo);
    }

    /// <summary>A skill's direct hit, which counts as a shot.</summary>
    public void EnemyDamageProc(float skillAtk, int fromSolNo) =>
        EnemyDamageProc(skillAtk, skillAtk, FieldTags.Shot, criticalFlg: false, oneKillFlg: false, fromSolNo);

    public void EnemyDamageProc(
        float fromAtkBase, float fromAtk, string fromTag, bool criticalFlg, bool oneKillFlg, int fromSolNo)
    {
        // A one-hit kill deals the full maximum and so passes over defence and the thunder mark.
        var dm = oneKillFlg ? monster.maxHp : CO.DamageCalc(fromAtk, monster.def, 1 + monster.dmUpEffect);
        var withAbyssBonus = dm + (long)(CO.GetJigenEffect(AbyssItemOf(fromSolNo)) * dm);
        // The cap comes before the cast, since a long beyond the int range would wrap round; the
        // negative of int.MaxValue still fits in an int.
        var result = monster.updateHp(-(int)Math.Min(withAbyssBonus, int.MaxValue), criticalFlg);
        SFX.PlayEnemyDamageSE();
        if (fromTag == FieldTags.Shot)
        {
            var hero = CO.GetSoldierInfoForSaveData(fromSolNo);
            if (result == HpChange.Killed) ApplyKillEffects(hero, fromAtkBase);
            else ApplyHitEffects(hero, fromAtkBase, fromAtk);
        }

        // The hero is credited with dm, which is the damage before the abyss bonus.
        GM.BattleMg.AddSoldierDm(fromSolNo, dm);
    }

    /// <summary>
    /// An effect of zero counts as not owned, and a caller may use the value only when this returns
    /// true.
    /// </summary>
    private static bool Has(SoldierInfoData hero, SOBIEFFECT effect, out float value) =>
        (value = CO.GetSobiEffectPer(hero, effect)) > 0;

    /// <summary>
    /// Here the effect's value is itself the chance of winning, not a strength.
    /// </summary>
    private static bool Wins(SoldierInfoData hero, SOBIEFFECT effect) => CO.randamLottery(CO.GetSobiEffectPer(hero, effect));

    private static JIGEN_ITEM AbyssItemOf(int soldierNo) => CO.MDR.GetMstSoldier(soldierNo).atkType switch
    {
        SobiType.Bow => JIGEN_ITEM.BOW_DM,
        SobiType.Axe => JIGEN_ITEM.AXE_DM,
        _ => JIGEN_ITEM.SWORD_DM,
    };

    private void ApplyKillEffects(SoldierInfoData hero, float fromAtkBase)
    {
        if (Has(hero, SOBIEFFECT.DEATH_BURST, out var share))
        {
            SFX.PlaySobiBomSE();
            Bomb(Node.Position, DeathBurstRadius, share * fromAtkBase, hero);
        }

        GM.BattleMg.KillEnemyForSol(hero.soldierNo);
    }

    /// <summary>
    /// The tests are independent, so one hit can set off several effects. Those that last are
    /// skipped while already running, which keeps a fresh hit from restarting them.
    /// </summary>
    private void ApplyHitEffects(SoldierInfoData hero, float fromAtkBase, float fromAtk)
    {
        if (!monster.IsBurning && Has(hero, SOBIEFFECT.FIRE, out var burn))
        {
            SFX.PlaySobiFireSE();
            monster.SetAddDamage((int)(burn * fromAtk), CO.SOBIEF_FIRE_SEC);
        }

        if (monster.crStatus != CharaState.Stopped && Has(hero, SOBIEFFECT.ICE, out var seconds))
        {
            SFX.PlaySobiIceSE();
            monster.ActionStop(seconds);
        }

        // The mark raises only later damage, as this hit's was worked out before the effects.
        if (monster.dmUpEffect <= 0 && Has(hero, SOBIEFFECT.KAMINARI, out var mark))
        {
            SFX.PlaySobiThunderSE();
            monster.SetDmUp(mark, CO.SOBIEF_KAMINARI_SEC);
        }

        if (Has(hero, SOBIEFFECT.LITTLE_BOM, out var share))
        {
            SFX.PlaySobiLBomSE();
            Bomb(Node.Position + LittleBomOffset, LittleBomRadius, share * fromAtkBase, hero);
        }

        if (Wins(hero, SOBIEFFECT.KNOCK_BACK))
        {
            SFX.PlaySobiKnockbackSE();
            monster.KnockBackProc(CO.BASE_KNOCKBACK_DIS);
        }
    }

    // Tagged as a blast, or bombs would set off bombs for ever.
    private void Bomb(Vector2 position, float radius, float atk, SoldierInfoData hero)
    {
        var bomb = GM.Spawn("Bomb", position);
        bomb.Tag = FieldTags.Blast;
        bomb.Add(new RangeAttackObjController(GM, atk, hero.soldierNo) { ignoreEnemyNo = monster.enemyNo })
            .InitSetup(radius, BombSec);
        // The attack is already set up here, so a refused quota leaves out the explosion and not
        // the damage.
        if (GM.FireballQuota.TryTake(Time)) bomb.Explosion(0.6f * radius);
    }
}

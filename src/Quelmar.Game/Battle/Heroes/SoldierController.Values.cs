/*
 * Works out a hero's attack, interval, range, critical values and hit points, and carries damage
 * through to death and revival. InitSetupParametor loads the base values for the record's level,
 * then SetParameterForSoldier adds equipment, traits, artifacts and the bear's bonus. Damage runs
 * through UpdateHp, which calls the game over when the hit points reach 0; RebornProc brings the
 * hero back. The results are stored, so a change to the record or the shape shows only after
 * InitSetupParametor has run again.
 */
namespace Quelmar.Game.Battle.Heroes;

// The hero's battle values and hit points.
public sealed partial class SoldierController
{
    public const float CRITICAL_BASE = 0.05f;
    public const float CRITICAL_DAMAGE = 2;
    public const float MAX_ATK_RANGE = 20;

    private const float BaseIntervalShare = 0.5f;
    /// <summary>
    /// The least factor that haste can bring the interval down to. With baseAtkSp 2, haste 0.3
    /// gives 0.5 * 2 * 0.7 = 0.7, and haste 0.8 stops at 0.5 * 2 * 0.5 = 0.5.
    /// </summary>
    private const float ShortestInterval = 0.5f;

    /// <summary>How far from the wall it finds targets.</summary>
    public float atkRange { get; private set; }

    public float CriticalPer { get; private set; }

    public float CriticalDamageTime { get; private set; }

    public int rebornCnt { get; private set; }

    /// <summary>The value of an effect on what the hero wears.</summary>
    public float Worn(SOBIEFFECT effect) => CO.GetSobiEffectPer(CrSolInfo, effect);

    /// <summary>Works the battle values out anew, from the record as it is now.</summary>
    public void InitSetupParametor()
    {
        SetInitParametor(CharaKind.Hero, soldierNo, CrSolInfo.crLv, argRank: 1);
        SetParameterForSoldier();
        // The new maximum may lie below the present hit points, so they are cut to it; a higher
        // one does not heal.
        SetHp(Math.Min(hp, maxHp));
        if (HomeMode == HeroCreateMode.Battle) _HpGageController.AllwaydDisp();
    }

    public HpChange UpdateHp(int zobun)
    {
        if (!aliveFlg) return HpChange.AlreadyDead;
        ShowHpChange(zobun, height: 2);
        // A display copy shows the number but loses no hit points.
        if (HomeMode == HeroCreateMode.Display) return HpChange.Survived;
        // Summed as long, so that a huge change cannot wrap round. 30 hit points and a change of
        // -50 give 0.
        SetHp((int)Math.Clamp((long)hp + zobun, 0, maxHp));
        if (hp > 0) return HpChange.Survived;
        DeathAnime();
        aliveFlg = false;
        DeathEndEvent();
        return HpChange.Killed;
    }

    public void DamageProc(float fromAtk) => UpdateHp(-CO.DamageCalc(fromAtk, def));

    public void DebugDamage(float dmPer) => UpdateHp(-(int)(maxHp * dmPer));

    public void DeathEndEvent() => GM.GameOverProc();

    public void RebornProc()
    {
        SetHp(maxHp);
        RebornAnime();
        (rebornCnt, aliveFlg) = (rebornCnt + 1, true);
    }

    /// <summary>
    /// Does not clamp, and the gauge divides by maxHp, so maxHp has to be worked out first.
    /// </summary>
    public void SetHp(int argHp)
    {
        hp = argHp;
        UpdateHpGage();
    }

    public void UpdateHpGage() => _HpGageController.UpdateHpGage((float)hp / maxHp);

    private void SetParameterForSoldier()
    {
        // Artifacts and traits come in threes, in the order of the weapon kinds.
        var kind = (int)crEnt.atkType;
        var artifact = 1 + CO.GetAFKyokaValue(AF_MENU.SWORD_UP + kind);
        var inUp = 1 + CO.GetSkillPerForBattleMember(SKILL.SWORD_UP_IN + kind);
        var outUp = 1 + CO.GetSkillPerForReleaseMember(SKILL.SWORD_UP_OUT + kind);
        var rangeUp = 1 + CO.GetSkillPerForBattleMember(SKILL.SWORD_RANGE_UP + kind);
        var haste = Worn(SOBIEFFECT.ATKSP) + CO.GetSkillPerForBattleMember(SKILL.SWORD_SP_UP + kind);
        // InitSetup works the values out before it adds the skill, so there may be none yet; that
        // counts as 1.
        var bear = IsTransformed && ActiveSkillCon is { } skill ? skill.SkillAtk : 1;
        var weapon = CO.GetItemForSNumFromSoko(CrSolInfo.sobiSNum[CO.WEAPON_SLOT]);
        var accessory = CO.GetItemForSNumFromSoko(CrSolInfo.sobiSNum[CO.ACCESSORY_SLOT]);

        CriticalPer = Worn(SOBIEFFECT.CRYPER) + CRITICAL_BASE;
        CriticalDamageTime = Worn(SOBIEFFECT.CRYDM) + CRITICAL_DAMAGE;
        maxHp = (int)(accessory.GetHp() + baseHp);
        // The weapon's attack is added last and is not multiplied: weapon 50, base 100, artifact
        // 1.2, inUp 1.1 and the other factors at 1 give 50 + 132 = 182.
        atk = weapon.GetAtk() + (bear * outUp * inUp * (1 + Worn(SOBIEFFECT.DAMAGE)) * (artifact * baseAtk));
        // Attack-speed equipment and traits shorten the interval, to half of it at most.
        atkSp = BaseIntervalShare * baseAtkSp * Math.Max(ShortestInterval, 1 - haste);
        atkRange = Math.Min(MAX_ATK_RANGE, rangeUp + Worn(SOBIEFFECT.RANGE) + crEnt.atkRange);
    }
}

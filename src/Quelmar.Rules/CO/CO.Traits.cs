namespace Quelmar.Rules;

public static partial class CO
{
    private const float MinCoolDownShare = 0.5f;

    /// <summary>Whether the last sortie went to a trial; this stays true back in the village.</summary>
    public static bool GetIsShiren() => DungeonKind.IsTrial(ShareGameManager.Instance.DungeonNo);

    /// <summary>Whether the trial's hero stands in for the party: in a trial, or while its floor list is open.</summary>
    public static bool GetTrialFlag() => ShareGameManager.Instance.BattleMode == GameModeKind.Battle
        ? GetIsShiren()
        : ShareGameManager.Instance.TrialScreenOpen;

    public static float GetSkillPer(SKILL trait) => MDR.GetMstTokusei(trait).basePer;

    /// <summary>A hero's total of one trait over the slots its level has opened.</summary>
    public static float GetSolSkillPer(int soldierNo, SKILL trait)
    {
        if (trait == SKILL.NONE) return 1f;

        var kind = MDR.GetMstSoldier(soldierNo);
        var openSlots = Math.Min(GetSoldierInfoForSaveData(soldierNo).crLv / SOLDIER_SKILL_ABLE_LV_INTERVAL, SOLDIER_SKILL_MAX);
        var total = 0f;
        for (var slot = 0; slot < openSlots; slot++)
        {
            if (kind.GetSkillNo(slot) == trait) total += GetSkillPer(trait);
        }

        return total;
    }

    public static float GetSkillPerForBattleMember(SKILL trait) => GetSkillPerForBattleMember(trait, GetTrialFlag());

    public static float GetSkillPerForBattleMember(SKILL trait, bool isShiren)
    {
        if (!isShiren) return TraitTotal(BattleMembers, trait);

        var soldierNo = ShareGameManager.Instance.SelectShirenSolNo;
        if (soldierNo != -1) return GetSolSkillPer(soldierNo, trait);
        RulesHost.Log("No hero is chosen for the trial.");
        return 0;
    }

    public static float GetSkillPerForReleaseMember(SKILL trait) =>
        TraitTotal(Record.SoldierInfoList.Where(hero => hero.releaseFlg).Select(hero => hero.soldierNo), trait);

    /// <summary>The strength of an active skill: a damage factor, or for the double the seconds it stays.</summary>
    public static float GetAcSkillEffect(AC_SKILL skill)
    {
        var row = MDR.GetMstActiveSkill(skill);
        return GetSkillPerForBattleMember(SKILL.AC_SKILL_ATK) + (skill == AC_SKILL.BUNSIN ? row.sec : row.atkTimes);
    }

    public static float GetAcSkillCoolDown(AC_SKILL skill)
    {
        var cooldown = MDR.GetMstActiveSkill(skill).cooldown;
        return Math.Max((1 - GetSkillPerForBattleMember(SKILL.AC_SKILL_COOL)) * cooldown, cooldown * MinCoolDownShare);
    }

    // Enumerable.Sum would add in double precision.
    private static float TraitTotal(IEnumerable<int> heroes, SKILL trait) =>
        heroes.Aggregate(0f, (total, soldierNo) => total + GetSolSkillPer(soldierNo, trait));
}

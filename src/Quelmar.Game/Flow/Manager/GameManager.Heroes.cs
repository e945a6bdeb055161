/*
 * Creates hero figures under the battle field's node and keeps each in SoldierList, whether it
 * fights or is a display copy. A figure is removed by its SSNum, while skills and forced attacks
 * find a hero by soldierNo. ClearListEnemySoldier destroys the listed heroes and monsters and
 * empties both lists.
 */
using Quelmar.Game.Battle.Heroes;
using Quelmar.Game.Battle.Skills;
using Quelmar.Game.Battle.Stages;

namespace Quelmar.Game.Flow.Manager;

// The registry of the hero figures: those who fight, and the copies that screens show.
public sealed partial class GameManager
{
    private const float DisplayScale = 1.854f;
    /// <summary>
    /// A skill aimed 0.4 to the right of the wall is moved to 1.5 from it; one aimed 3 away is left
    /// alone.
    /// </summary>
    private const float SkillMarginFromWall = 1.5f;

    private int soldierCnter;

    public List<SoldierManager> SoldierList { get; } = [];

    /// <summary>Keeps a skill's place clear of the wall.</summary>
    public static float GetSkillPosXForAj(float argPos) => Math.Max(argPos, BattleField.WallX + SkillMarginFromWall);

    public SoldierController createSoldier(
        SoldierInfoData record, Vector2 position, HeroCreateMode createMode, int argSolSuf = -1)
    {
        var figure = Spawn("Soldier", position);
        var hero = figure.Add(new SoldierController(this, record, createMode) { SSNum = soldierCnter, soldierSuf = argSolSuf });
        hero.InitSetupForGetComponent();
        hero.InitSetup(record);
        if (createMode == HeroCreateMode.Display) figure.Scale = new Vector2(DisplayScale);
        SoldierList.Add(new SoldierManager(hero));
        // Counts from 0 through SNUM_MAX and then starts over, so a number can come up again.
        soldierCnter = soldierCnter < CO.SNUM_MAX ? soldierCnter + 1 : 0;
        return hero;
    }

    public void removeFromSoldierList(int SSNum, bool objDestroyFlg)
    {
        // Searching from the end picks the newest figure when two share a number.
        var index = SoldierList.FindLastIndex(entry => entry._SolCon.SSNum == SSNum);
        if (index < 0) return;
        if (objDestroyFlg) SoldierList[index].m_Instance.Destroy();
        SoldierList.RemoveAt(index);
    }

    public void ClearListEnemySoldier()
    {
        enemyList.ForEach(monster => monster.m_Instance.Destroy());
        enemyList.Clear();
        SoldierList.ForEach(hero => hero.m_Instance.Destroy());
        SoldierList.Clear();
    }

    public SkillOutcome SoldierActiveSkillExec(int targetSoldierNo) =>
        FindSoldier(targetSoldierNo)?.ActiveSkillExec() ?? SkillOutcome.NoHero;

    /// <summary>Restarts the cool-down of the slot whose skill the player has just placed.</summary>
    public void CallBackSoldeirActiveSkill(int solSuf) => UICon.SCBattleUICon.ActiveSkillListCon.RestSkillTime(solSuf);

    public void ForceAttackForSoldier(int soldierNo) => FindSoldier(soldierNo)?.ForceAttack();

    /// <summary>
    /// The oldest matching entry wins, and null means that no listed figure has this number.
    /// </summary>
    private SoldierController? FindSoldier(int soldierNo) =>
        SoldierList.Find(entry => entry._SolCon.soldierNo == soldierNo)?._SolCon;
}

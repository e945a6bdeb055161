namespace Quelmar.Rules.Save.Records;

/// <summary>What is kept of one hero, owned or not.</summary>
public sealed class SoldierInfoData
{
    private const int BaseMaxLv = 20;
    private const int SoulsPerStep = 10;
    private const int LevelsPerStep = 5;

    public int soldierNo = -1;
    public int crLv = 1;
    public int startLv = -1;
    public bool SolAble; // can be summoned and shown
    public bool releaseFlg; // owned
    public int kotaichi;
    public float bonusKotaichi;
    public long crExp;
    public long crSkillPt;
    public int crHp;
    public int crSp;
    public int[] sobiSNum = [-1, -1]; // serials of the weapon and the accessory
    public int EnseiDungeonNo = -1;
    public int solSoul;

    public int GetMaxLv() => solSoul / SoulsPerStep * LevelsPerStep + (int)CO.GetAFKyokaValue(AF_MENU.LV_UP) + BaseMaxLv;

    /// <summary>Raises the level as far as the cap allows; false when it already stands there.</summary>
    public bool AddLv(int levels)
    {
        var maxLv = GetMaxLv();
        if (crLv >= maxLv) return false;
        crLv = Math.Min(crLv + levels, maxLv);
        return true;
    }

    public void UpdateExp(long delta) => crExp = Math.Min(crExp + delta, CO.SNUM_MAX);

    public void UpdateTokuseiPt(long delta) => crSkillPt = Math.Min(crSkillPt + delta, CO.SNUM_MAX);

    public void UpdateHp(int delta) => crHp += delta;

    public void SetHp(int hp) => crHp = hp;

    public void SetSp(int sp) => crSp = sp;
}

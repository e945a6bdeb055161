namespace Quelmar.Game.Battle;

// What a figure is worth at its level, before equipment, traits and artifacts.
public abstract partial class CharactorBaseClass
{
    public CharaKind charaKbn { get; private set; }

    /// <summary>The monster's type or the hero's number.</summary>
    public int detailNo { get; private set; }

    public int lv { get; private set; }

    public int rank { get; private set; }

    public int baseHp { get; private set; }

    public float baseAtk { get; private set; }

    public float baseDef { get; private set; }

    public float baseAtkSp { get; private set; }

    public float moveSp { get; private set; }

    private double Growth => (lv / 10.0) + 1;

    public void SetInitParametor(CharaKind argCharaKbn, int argDetailNo, int argLv, int argRank)
    {
        (charaKbn, detailNo, rank, CrCapacity) = (argCharaKbn, argDetailNo, argRank, 0);
        LvUpProc(argLv);
    }

    /// <summary>Takes the base values of another level.</summary>
    public void LvUpProc(int targetLv)
    {
        lv = targetLv;
        if (charaKbn == CharaKind.Monster) GrowFrom(CO.MDR.GetMstEnemy(detailNo));
        else if (charaKbn == CharaKind.Hero) GrowFrom(CO.MDR.GetMstSoldier(detailNo));
        else SetBaseParameterForPlayer();
    }

    public void SetBaseParameterForPlayer() =>
        (baseHp, baseAtk, baseDef, baseAtkSp) = (CO.P_INIT_HP, CO.P_INIT_ATK, CO.P_INIT_DEF, 1);

    private void GrowFrom(MstEnemyEntity row)
    {
        (baseHp, baseAtk, baseDef) = (Grown(row.hp), Grown(row.atk), Grown(row.def));
        (baseAtkSp, moveSp) = (row.atkSp, row.moveSp);

        int Grown(double value) => (int)(Growth * value * rank);
    }

    private void GrowFrom(MstSoldier row)
    {
        // In single precision, where twice 0.7 of 100 is 140 and not a hair less.
        var growth = (float)Growth;
        (baseHp, baseDef) = ((int)(growth * row.hp), (int)(growth * row.def));
        baseAtk = (int)(growth * CO.GetWeaponTypeAtkTime(row.atkType) * row.atk);
        (baseAtkSp, moveSp) = (row.atkSp, row.moveSp);
    }
}

namespace Quelmar.Game.Battle.Characters;

// The figure's kind and level, and the base values that follow from them.
public abstract partial class CharactorBaseClass
{
    private BaseValues values;

    public CharaKind charaKbn { get; private set; }

    /// <summary>The monster's type or the hero's number.</summary>
    public int detailNo { get; private set; }

    public int lv { get; private set; }

    public int rank { get; private set; }

    public int baseHp => values.Hp;

    public float baseAtk => values.Atk;

    public float baseDef => values.Def;

    public float baseAtkSp => values.AtkSp;

    public float moveSp => values.MoveSp;

    public void SetInitParametor(CharaKind argCharaKbn, int argDetailNo, int argLv, int argRank)
    {
        (charaKbn, detailNo, rank, CrCapacity) = (argCharaKbn, argDetailNo, argRank, 0);
        LvUpProc(argLv);
    }

    /// <summary>Takes the base values of another level.</summary>
    public void LvUpProc(int targetLv)
    {
        lv = targetLv;
        values = charaKbn switch
        {
            CharaKind.Monster => BaseValues.OfMonster(CO.MDR.GetMstEnemy(detailNo), lv, rank),
            CharaKind.Hero => BaseValues.OfHero(CO.MDR.GetMstSoldier(detailNo), lv),
            _ => BaseValues.Default,
        };
    }

    public void SetBaseParameterForPlayer() => values = BaseValues.Default;
}

namespace Quelmar.Game.Battle.Characters;

/// <summary>What a figure is worth at its level, before equipment, traits and artifacts.</summary>
public readonly record struct BaseValues(int Hp, float Atk, float Def, float AtkSp, float MoveSp)
{
    public static BaseValues Default { get; } = new(CO.P_INIT_HP, CO.P_INIT_ATK, CO.P_INIT_DEF, AtkSp: 1, MoveSp: 0);

    public static BaseValues OfMonster(MstEnemyEntity row, int lv, int rank)
    {
        return new(Grown(row.hp), Grown(row.atk), Grown(row.def), row.atkSp, row.moveSp);

        int Grown(double value) => (int)(Growth(lv) * value * rank);
    }

    public static BaseValues OfHero(MstSoldier row, int lv)
    {
        // In single precision, where twice 0.7 of 100 is 140 and not a hair less.
        var growth = (float)Growth(lv);
        var atk = growth * CO.GetWeaponTypeAtkTime(row.atkType) * row.atk;
        return new((int)(growth * row.hp), (int)atk, (int)(growth * row.def), row.atkSp, row.moveSp);
    }

    private static double Growth(int lv) => (lv / 10.0) + 1;
}

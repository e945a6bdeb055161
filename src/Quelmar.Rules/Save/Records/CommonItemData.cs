/*
 * Holds one inventory slot of any kind and works out the strength of equipment from its base
 * values, level and rank. The defaults describe an empty slot, with -1 for "none". Bonuses are
 * computed on each call and not stored, so a change of level or rank shows at once.
 */
namespace Quelmar.Rules.Save.Records;

/// <summary>One inventory entry: a stack of a material, a piece of equipment, or an empty slot.</summary>
public sealed class CommonItemData
{
    public int UseKbn = -1; // 1 for a real entry; lists sort on it
    public int SNum = -1;
    public int ItemNo = -1;
    public ItemKind ItemKbn = ItemKind.None;
    public int ItemType = -1;
    public int ItemCnt;
    public int Price = -1;
    public int sobiLv = 1;
    public int sobiRank = -1;
    public SobiType sobiType = SobiType.None;
    public float Atk = -1f;
    public float Hp = -1f;
    public int AccKbn = -1;
    public float AccValue = -1f;
    public float AccLvUpValue;
    public float Seino; // performance, rolled at creation
    public SOBIEFFECT[] SobiEffect = [SOBIEFFECT.NONE, SOBIEFFECT.NONE, SOBIEFFECT.NONE];
    public float[] SobiEffectValue = [-1f, -1f, -1f];
    public int SobiEffectChangeCnt; // reforges since the rank last rose
    public int MShopMt; // price in the trial shop
    public OfferState MShopSt;
    public LockState lockKbn;

    public bool IsEmpty => SNum == -1;

    public bool IsWeapon => sobiType is SobiType.Sword or SobiType.Bow or SobiType.Axe;

    /// <summary>
    /// With Atk 100, level 5 and rank 3 this gives 100 + 55 + 150 = 305.
    /// </summary>
    public float GetAtk() => Atk > 0 ? Atk + GetLvUpBonusAtk() + GetRankBonusAtk() : 0;

    public float GetLvUpBonusAtk() => LevelBonus(Atk);

    public float GetRankBonusAtk() => RankBonus(Atk * 0.5f);

    public float GetHp() => Math.Max(Hp, 0);

    public float GetLvUpBonusHp() => LevelBonus(Hp);

    public float GetRankUpBonusHp() => RankBonus(Hp);

    public float GetLvUpBOnusAcc() => sobiLv > 1 && AccValue > 0 ? AccLvUpValue * sobiLv : 0;

    public float GetRankUpBonusAcc() => sobiRank > 0 && AccValue > 0 ? AccLvUpValue * sobiRank : 0;

    /// <summary>
    /// Pairs the two arrays by index, so SobiEffect must be at least as long as SobiEffectValue.
    /// </summary>
    public float GetAcc() =>
        SobiEffectValue.Where((_, slot) => SobiEffect[slot] != SOBIEFFECT.NONE).Aggregate(0f, (sum, value) => sum + value);

    /// <summary>The one figure that stands for this piece of equipment.</summary>
    public float GetSeino() => sobiType switch
    {
        _ when IsWeapon => GetAtk(),
        SobiType.Armor => GetHp(),
        SobiType.Accessory => GetAcc(),
        _ => 0,
    };

    public int GetSobiEffectCnt() => SobiEffect.Count(effect => effect != SOBIEFFECT.NONE);

    /// <summary>
    /// Ranks 1 to 10 give 0 and 11 to 20 give 1; division truncates toward zero, so rank -1 also
    /// gives 0.
    /// </summary>
    public int GetRankColor() => (sobiRank - 1) / 10;

    internal CommonItemData Copy()
    {
        // The clone shares its arrays with this entry, so both are duplicated below; otherwise a
        // change to one entry's effects would show in the other. The serial number stays the same.
        var copy = (CommonItemData)MemberwiseClone();
        copy.SobiEffect = [.. SobiEffect];
        copy.SobiEffectValue = [.. SobiEffectValue];
        (copy.AccKbn, copy.AccValue, copy.AccLvUpValue) = (-1, -1f, 0f);
        return copy;
    }

    /// <summary>
    /// Level 1 earns nothing; at level 5 a value of 100 gives 100 * 0.5 + 5 = 55.
    /// </summary>
    private float LevelBonus(float value) => sobiLv >= 2 && value > 0 ? value * (sobiLv / 10f) + sobiLv : 0;

    private float RankBonus(float step) => sobiRank > 0 && step > 0 ? step * sobiRank : 0;
}

namespace Quelmar.Rules;

public static partial class CO
{
    private const int IngotsPerRank = 10;

    private static readonly float[] RankUpChances = [0.6f, 0.3f, 0.1f, 0.05f, 0.01f];
    private static readonly float[] TrialPriceFactors = [0.1f, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f];

    /// <summary>What dismantling gives: ingots, then upper ingots.</summary>
    public static int[] GetItemBunkaiMt(CommonItemData item)
    {
        var spent = Enumerable.Range(0, item.sobiLv + 1).Select(MDR.GetMstSobiKyoka).ToList();
        return [spent.Sum(level => level.mt0) / 2 + item.sobiRank * IngotsPerRank, spent.Sum(level => level.mt1)];
    }

    /// <summary>The price of a piece of equipment in the trial shop.</summary>
    public static int GetMeikyuItemNeedMt(CommonItemData item)
    {
        var basePrice = (int)(TrialPriceFactors[item.sobiRank] * MDR.GetMstItem(item.ItemNo).baseExp);
        return basePrice + item.GetSobiEffectCnt() * (basePrice / 5) + (int)(item.Seino * basePrice);
    }

    /// <summary>The chance that a reforge raises the rank.</summary>
    public static float GetSobiRankUpPer(int rank) => GetRankUpBasePer(rank) + GetAFKyokaValue(AF_MENU.SOBI_RANK_UP);

    public static float GetRankUpBasePer(int rank) => RankUpChances.ElementAtOrDefault(rank);
}

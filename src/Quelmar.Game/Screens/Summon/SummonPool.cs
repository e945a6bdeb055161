namespace Quelmar.Game.Screens.Summon;

/// <summary>The heroes that a summon level can bring, and the draw among them.</summary>
public sealed class SummonPool(int shokanLv)
{
    private readonly float[] weights =
        [.. Enumerable.Range(0, CO.MDR.GetMstSoldierRankCnt()).Select(rank => CO.MDR.GetMstSoldierRank(rank).per)];

    public IEnumerable<int> Heroes => Enumerable.Range(0, CO.MDR.GetMstSoldierCnt())
        .Where(no => CO.GetSoldierInfoForSaveData(no).SolAble && RankOf(no) <= shokanLv);

    /// <summary>Whether a draw is sure to end: some rank can come up, and every rank that can has a hero.</summary>
    public bool CanDraw
    {
        get
        {
            var ranks = Enumerable.Range(0, weights.Length).Where(rank => rank <= shokanLv && CanComeUp(rank)).ToList();
            return ranks.Count > 0 && !ranks.Except(Heroes.Select(RankOf)).Any();
        }
    }

    public int ChusenRank()
    {
        int rank;
        do
        {
            rank = CO.GetRandomSelectIndex(weights);
        }
        while (rank > shokanLv);
        return rank;
    }

    /// <summary>Draws a rank by its weight, then any one of its heroes.</summary>
    public int ShokanProc()
    {
        var rank = ChusenRank();
        var candidates = Heroes.Where(no => RankOf(no) == rank).ToList();
        return candidates[CO.GetRandomNo(candidates.Count)];
    }

    private static int RankOf(int solNo) => CO.MDR.GetMstSoldier(solNo).rank;

    // The last rank takes whatever share the others leave.
    private bool CanComeUp(int rank) => weights.Take(rank).Sum() < 1 && (weights[rank] > 0 || rank == weights.Length - 1);
}

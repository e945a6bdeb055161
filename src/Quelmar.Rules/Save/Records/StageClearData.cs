/*
 * Keeps the clear count and best time of one stage at one level.
 */
namespace Quelmar.Rules.Save.Records;

/// <summary>How often and how fast one stage was cleared.</summary>
public sealed class StageClearData
{
    private const int MaxClearCnt = 999_999_999;

    public int DungeonNo;
    public int StageNo;
    public int Level;
    public int ClearCnt;
    /// <summary>
    /// Starts high so that the first faster clear replaces it; lower is better.
    /// </summary>
    public int BestClearTime = 9999;

    /// <summary>
    /// Stays at the cap once reached.
    /// </summary>
    public void AddClearCnt() => ClearCnt = Math.Min(ClearCnt + 1, MaxClearCnt);

    public void CheckClearTime(int seconds) => BestClearTime = Math.Min(BestClearTime, seconds);

    public void SetClearCnt(int count) => ClearCnt = count;
}

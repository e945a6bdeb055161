namespace Quelmar.Rules.Save.Records;

/// <summary>What is kept of one dish.</summary>
public sealed class FoodInfoData
{
    public int foodNo;
    public int foodLv; // 0 or less until the dish is developed
    public int todayUriage;

    public void ReleaseProc() => foodLv = 1;

    public void LvUpProc() => foodLv++;
}

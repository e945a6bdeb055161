using Quelmar.Game.Screens.Common;
using Quelmar.Game.Services.Cloud;

namespace Quelmar.Game.Services.Ranking;

/// <summary>What the backend is told of a record each time the ranking opens.</summary>
public static class RankingReport
{
    /// <summary>The statistic that players are ranked by: their total sales, in thousands.</summary>
    public const string URIAGE_ST_NAME = "AllUriage";

    private const int SalesUnit = 1000;

    public static Dictionary<string, string> UserData(SaveData save) => new()
    {
        ["MtGem"] = CO.ConverLongToInt(save.MtGem).Plain(),
        ["MtSoul"] = CO.ConverLongToInt(save.MtSoul).Plain(),
        ["MtPerSoul"] = CO.ConverLongToInt(save.MtPerSoul).Plain(),
        ["MtUperIng"] = CO.ConverLongToInt(save.MtUperIng).Plain(),
        ["ShirenKey"] = CO.ConverLongToInt(save.ShirenKey).Plain(),
        ["ShirenMinFloor"] = save.DungeonClearMaxStage[CO.SWORD_SHIREN_DUNGEON_NO..(CO.AXE_SHIREN_DUNGEON_NO + 1)].Min().Plain(),
    };

    public static Dictionary<string, int> Statistics(SaveData save) => new()
    {
        [URIAGE_ST_NAME] = CO.ConverLongToInt(save.AllUriage / SalesUnit),
        [CloudKeys.Icon] = save.RankingIcon,
        ["MtGem"] = CO.ConverLongToInt(save.MtGem),
        ["MaxClearStage"] = CO.GetMaxClearStage(),
        ["KyomuFloor"] = save.DungeonClearMaxStage[CO.NARAKU_DUNGEON_NO],
    };
}

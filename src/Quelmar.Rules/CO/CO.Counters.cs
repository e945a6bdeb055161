/*
 * Keeps the running numbers in the player's Record: the item serial and the mission counters. The
 * mission methods all end in AddMissionCnt, which writes the Record only when saveFlg is set.
 */
namespace Quelmar.Rules;

public static partial class CO
{
    /// <summary>Hands out the next item serial and saves, so that no serial is used twice.</summary>
    public static int GetItemSNum()
    {
        Record.ItemNextSNum = Record.ItemNextSNum >= SNUM_MAX ? 0 : Record.ItemNextSNum + 1;
        Record.Save();
        return Record.ItemNextSNum;
    }

    public static int AddNormalMissionCnt(NM_MENU menu, bool saveFlg = true) => AddNormalMissionCnt(menu, 1, saveFlg);

    public static int AddNormalMissionCnt(NM_MENU menu, int addCnt, bool saveFlg) =>
        AddMissionCnt(Record.NormalMissionCrValue, (int)menu, addCnt, saveFlg);

    public static int AddDailyMissionCnt(DM_MENU menu, bool saveFlg = true) =>
        AddMissionCnt(Record.DailyMissionValue, (int)menu, 1, saveFlg);

    public static void MissionTapAdd()
    {
        // Both counters change in memory only, so a tap costs no save; a later save must store
        // them.
        AddNormalMissionCnt(NM_MENU.TAP_CNT, saveFlg: false);
        AddDailyMissionCnt(DM_MENU.TAP_CNT, saveFlg: false);
    }

    private static int AddMissionCnt(List<int> counters, int index, int addCnt, bool saveFlg)
    {
        // Adding as long keeps the sum from overflowing before it is converted.
        counters[index] = ConverLongToInt((long)counters[index] + addCnt);
        if (saveFlg) Record.Save();
        return counters[index];
    }
}

/*
 * Fills gaps in the save record when its version differs from the running one. SaveDataInitProc
 * runs the steps in order, stamps the new version and saves; IsNeeded then turns false. The steps
 * that fill lists add only what is absent, so they can run again on a record that is already
 * complete.
 */
namespace Quelmar.Rules;

/// <summary>Brings the save record up to the running version: adds what is missing and leaves progress alone.</summary>
public static class VersionSetup
{
    private const int UnsetBestTime = 6000;
    private const int StartingHeroCount = 2;
    private const int SummonableHeroCount = 12;

    /// <summary>
    /// Any difference counts, so a record from a newer version is set up again too.
    /// </summary>
    public static bool IsNeeded => Record.localVersion != RulesHost.Settings.Version;

    /// <summary>The stage records that a set-up record holds: one for each stage of every dungeon.</summary>
    internal static IEnumerable<(int DungeonNo, int StageNo)> StageRecordKeys =>
        from dungeonNo in Enumerable.Range(0, CO.MDR.GetDungeonCnt())
        from stage in Enumerable.Range(0, StageCountOf(dungeonNo))
        select (dungeonNo, stage);

    private static SaveData Record => SaveData.Instance;

    public static void SaveDataInitProc()
    {
        // The encyclopedia lists are padded before the dish and hero steps, which go on to update
        // encyclopedia states.
        Pad(Record.ItemZukanSt, CO.MDR.GetItemCnt(), () => EncyclopediaState.Unknown);
        Pad(Record.SolZukanSt, CO.MDR.GetMstSoldierCnt(), () => EncyclopediaState.Unknown);
        Pad(Record.FoodZukanSt, CO.MDR.GetMstFoodCnt(), () => EncyclopediaState.Unknown);
        InitSetupStageClearData();
        InitSetupHakenData();
        InitSetupFoodInfoData();
        InitSetupSoldierInfoData();
        Pad(Record.StoreSokoList, CO.STORE_SOKO_ITEM_MAX, CO.CreateEmpItemData);
        Record.InterAdCnt = CO.INTER_AD_INTERVAL;
        // Only a record never set up gets this; the test must come before localVersion is
        // overwritten below.
        if (Record.localVersion == SaveData.InitVersion) Record.HenseiSolList[0] = 0;

        // Dated back, so that the random-gem offer is available at once.
        Record.LastRandomDiaGetTime = TimeStamp.Format(RulesHost.Clock.GetUtcNow().AddHours(-1));
        // An id that was already generated is kept.
        if (Record.UserId == SaveData.InitUserId) Record.UserId = CO.GenerateUserId();
        Record.localVersion = RulesHost.Settings.Version;
        Record.Save();
    }

    public static void InitSetupStageClearData()
    {
        // Matching on the pair of dungeon and stage keeps existing clear data and adds only the
        // pairs without a record.
        var known = Record.StageClearDataList.Select(clear => (clear.DungeonNo, clear.StageNo)).ToHashSet();
        Record.StageClearDataList.AddRange(
            from key in StageRecordKeys
            where !known.Contains(key)
            select new StageClearData { DungeonNo = key.DungeonNo, StageNo = key.StageNo, BestClearTime = UnsetBestTime });
    }

    public static void InitSetupHakenData() => Pad(Record.HakenInfoList, CO.HAKEN_WAKU_MAX, () => new HakenInfoData());

    public static void InitSetupFoodInfoData()
    {
        // Missing returns a finished list, so FoodInfoList can grow inside the loop.
        foreach (var foodNo in Missing(CO.MDR.GetMstFoodCnt(), Record.FoodInfoList.Select(dish => dish.foodNo)))
        {
            var dish = new FoodInfoData { foodNo = foodNo, foodLv = -1 };
            Record.FoodInfoList.Add(dish);
            // Dish 0 is released only when its entry is first added; the others stay at level -1.
            if (foodNo != 0) continue;
            dish.ReleaseProc();
            CO.UpdateFoodZukanSt(foodNo);
        }
    }

    public static void InitSetupSoldierInfoData()
    {
        // New entries only: heroes 0 and 1 start released, and heroes 0 to 11 get SolAble.
        // Existing entries keep their flags.
        Record.SoldierInfoList.AddRange(
            from no in Missing(CO.MDR.GetMstSoldierCnt(), Record.SoldierInfoList.Select(hero => hero.soldierNo))
            select new SoldierInfoData
            {
                soldierNo = no,
                releaseFlg = no < StartingHeroCount,
                SolAble = no < SummonableHeroCount,
            });
        // Goes over all released heroes, not just the new ones, so the encyclopedia also catches
        // up for older entries.
        foreach (var hero in Record.SoldierInfoList.Where(hero => hero.releaseFlg))
        {
            CO.UpdateSolZukanSt(hero.soldierNo);
        }
    }

    /// <summary>
    /// Three kinds of dungeon take their stage count from master data; the rest share one maximum.
    /// </summary>
    internal static int StageCountOf(int dungeonNo) => dungeonNo switch
    {
        CO.TOGIJO_DUNGEON_NO => CO.MDR.GetTogijoCnt(),
        CO.NARAKU_DUNGEON_NO => CO.MDR.GetNarakuCnt(),
        _ when DungeonKind.IsTrial(dungeonNo) => CO.MDR.GetShirenCnt(),
        _ => CO.DUNGEON_ALL_STAGE_MAX,
    };

    /// <summary>
    /// Gaps are found by number, not by list length: count 5 with 0, 1 and 3 present gives 2 and 4.
    /// </summary>
    private static List<int> Missing(int count, IEnumerable<int> present) => [.. Enumerable.Range(0, count).Except(present)];

    /// <summary>
    /// Appends at the end and never shortens: a list of 3 with count 5 gains two entries. The
    /// factory runs once per slot, so HakenInfoData entries are separate objects.
    /// </summary>
    private static void Pad<T>(List<T> list, int count, Func<T> create)
    {
        while (list.Count < count)
        {
            list.Add(create());
        }
    }
}

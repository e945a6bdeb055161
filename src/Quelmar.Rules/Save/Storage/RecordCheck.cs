using System.Collections;

namespace Quelmar.Rules.Save.Storage;

/// <summary>Tells whether a parsed record has the shape that the game relies on without checking.</summary>
internal static class RecordCheck
{
    public static bool IsUsable(SaveData record) =>
        HasWholeLists(record)
        && ItemsOf(record).All(IsWhole)
        && record.SoldierInfoList.All(hero => hero.sobiSNum.Length == CO.SOBI_SLOT_CNT)
        && TimeStampsOf(record).All(stamp => TimeStamp.TryParse(stamp, out _))
        && NamesOnlyKnownRows(record)
        && (record.localVersion != RulesHost.Settings.Version || IsSetUp(record));

    private static MstOther Master => CO.MDR.others;

    /// <summary>Whether a record was last set up by another version, whose lists may be shorter than this one's.</summary>
    public static bool IsOfAnotherVersion(SaveData record) =>
        record.localVersion != RulesHost.Settings.Version && record.localVersion != SaveData.InitVersion;

    // The slot lists are indexed blindly. Those of an older version are padded as they load; the running
    // version's own are never short unless the file is damaged.
    private static bool HasWholeLists(SaveData record)
    {
        var defaults = new SaveData();
        var mayBeShort = IsOfAnotherVersion(record);
        return RulesJson.Default.SaveData.Properties.All(field =>
            field.Get?.Invoke(defaults) is not IList fresh
            || (field.Get(record) is IList stored && (mayBeShort || stored.Count >= fresh.Count) && !stored.Contains(null)));
    }

    // A record of a later version may hold heroes, dishes or items that this one has never heard of.
    private static bool NamesOnlyKnownRows(SaveData record) =>
        AreIn(Master.Soldier, [.. record.HenseiSolList, .. record.StaffList, .. record.ChefList, .. record.EnseiSolList])
        && AreIn(Master.Soldier, record.SoldierInfoList.Select(hero => hero.soldierNo))
        && AreIn(Master.Food, [.. record.MenuList, .. record.FoodInfoList.Select(dish => dish.foodNo)])
        && AreIn(Master.Item, ItemsOf(record).Select(item => item.ItemNo))
        && AreIn(Master.StoryList, [record.NextStoryNo])
        && Master.StoreLv.Find(record.StoreLv) is not null;

    // The version set-up will not run on a record of the running version, so nothing would add what it lacks.
    private static bool IsSetUp(SaveData record) =>
        record.StoreSokoList.Count >= CO.STORE_SOKO_ITEM_MAX
        && record.HakenInfoList.Count >= CO.HAKEN_WAKU_MAX
        && !VersionSetup.StageRecordKeys.Except(record.StageClearDataList.Select(clear => (clear.DungeonNo, clear.StageNo))).Any()
        && record.ItemZukanSt.Count >= Master.Item.Count
        && record.SolZukanSt.Count >= Master.Soldier.Count
        && record.FoodZukanSt.Count >= Master.Food.Count
        && !Master.Soldier.Keys.Except(record.SoldierInfoList.Select(hero => hero.soldierNo)).Any()
        && !Master.Food.Keys.Except(record.FoodInfoList.Select(dish => dish.foodNo)).Any();

    private static bool AreIn<T>(MasterTable<T> table, IEnumerable<int> numbers) where T : class =>
        numbers.All(no => no == -1 || table.Find(no) is not null);

    private static IEnumerable<CommonItemData> ItemsOf(SaveData record) =>
        [.. record.StoreSokoList, .. record.ItemHokankoList, .. record.MeikyuShopList];

    private static bool IsWhole(CommonItemData item) =>
        item.SobiEffect.Length == CO.SOBI_EFFECT_MAX && item.SobiEffectValue.Length == CO.SOBI_EFFECT_MAX;

    private static IEnumerable<string> TimeStampsOf(SaveData record) =>
    [
        record.LastSaveProcTime, record.LastBackgroundTime, record.LastDispAdSerihuTime, record.LastRandomDiaGetTime,
        .. record.HakenInfoList.Where(slot => slot.IsRunning).Select(slot => slot.StartTime),
    ];
}

using System.Collections;

namespace Quelmar.Rules.Save;

/// <summary>Tells whether a parsed record has the shape that the game relies on without checking.</summary>
internal static class RecordCheck
{
    public static bool IsUsable(SaveData record) =>
        HasWholeLists(record)
        && record.StoreSokoList.Concat(record.ItemHokankoList).Concat(record.MeikyuShopList).All(IsWhole)
        && record.SoldierInfoList.All(hero => hero.sobiSNum.Length == CO.SOBI_SLOT_CNT)
        && TimeStampsOf(record).All(stamp => TimeStamp.TryParse(stamp, out _))
        && (record.localVersion != RulesHost.Settings.Version || record.StoreSokoList.Count >= CO.STORE_SOKO_ITEM_MAX);

    // The slot lists are indexed blindly, so none may be shorter than a new record's.
    private static bool HasWholeLists(SaveData record)
    {
        var defaults = new SaveData();
        return RulesJson.Default.SaveData.Properties.All(field =>
            field.Get?.Invoke(defaults) is not IList fresh
            || (field.Get(record) is IList stored && stored.Count >= fresh.Count && !stored.Contains(null)));
    }

    private static bool IsWhole(CommonItemData item) =>
        item.SobiEffect.Length == CO.SOBI_EFFECT_MAX && item.SobiEffectValue.Length == CO.SOBI_EFFECT_MAX;

    private static IEnumerable<string> TimeStampsOf(SaveData record) =>
    [
        record.LastSaveProcTime, record.LastBackgroundTime, record.LastDispAdSerihuTime, record.LastRandomDiaGetTime,
        .. record.HakenInfoList.Where(slot => slot.IsRunning).Select(slot => slot.StartTime),
    ];
}

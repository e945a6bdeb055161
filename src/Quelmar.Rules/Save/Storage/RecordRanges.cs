/*
 * Corrects a save record in place, once RecordRepair has padded its lists. Apply goes through the
 * record area by area, and the Hold methods pass values to small shared helpers: amounts are
 * mostly clamped to the nearest bound, while indices, levels and codes go through Within or
 * Defined, which swap a bad value for a fallback. The limits come from the constants in CO and
 * from the master tables. Order matters, because the checks on heroes read items and abyss counts
 * that earlier steps have already corrected.
 */
namespace Quelmar.Rules.Save.Storage;

/// <summary>
/// Holds every number that the game uses as an index, a level or a code to the range it can take. A file that was
/// edited or damaged in a way the cipher does not catch loses only the values that are out of range.
/// </summary>
internal static class RecordRanges
{
    private const int LastSortNo = 1; // by number, by amount

    public static void Apply(SaveData record)
    {
        HoldCurrencies(record);
        HoldSettings(record);
        HoldProgress(record);
        foreach (var item in record.StoreSokoList.Concat(record.ItemHokankoList).Concat(record.MeikyuShopList))
        {
            HoldItem(item);
        }

        // Must follow HoldProgress, which clamps the abyss counts that this cap is worked out
        // from; a damaged count would otherwise lift the cap for the heroes.
        var soulMax = SoulMaxOf(record);
        // Built after HoldItem has reset the serial numbers of items without a number.
        // MeikyuShopList is left out, so a hero cannot keep wearing a piece that is only in that
        // list.
        var owned = record.StoreSokoList.Concat(record.ItemHokankoList).Where(item => !item.IsEmpty)
            .Select(item => item.SNum).ToHashSet();
        foreach (var hero in record.SoldierInfoList)
        {
            HoldHero(hero, owned, soulMax);
        }

        foreach (var dish in record.FoodInfoList)
        {
            dish.foodLv = Within(dish.foodLv, -1, CO.RECIPI_LV_MAX, -1);
            dish.todayUriage = Math.Max(dish.todayUriage, 0);
        }
    }

    private static void HoldCurrencies(SaveData record)
    {
        record.MtGold = Amount(record.MtGold);
        record.MtCrystal = Amount(record.MtCrystal);
        record.MtGem = Amount(record.MtGem);
        record.MtSoul = Amount(record.MtSoul);
        record.MtPerSoul = Amount(record.MtPerSoul);
        record.MtIngot = Amount(record.MtIngot);
        record.MtUperIng = Amount(record.MtUperIng);
        record.TogijoTicket = Amount(record.TogijoTicket);
        record.JigenCrystal = Amount(record.JigenCrystal);
        record.ShirenKey = Amount(record.ShirenKey);
        record.ShirenGem = Amount(record.ShirenGem);
        record.AllUriage = Amount(record.AllUriage);
        for (var dish = 0; dish < record.TodayUriageList.Count; dish++)
        {
            record.TodayUriageList[dish] = Amount(record.TodayUriageList[dish]);
        }
    }

    private static void HoldSettings(SaveData record)
    {
        record.SobiSelectSortNo = Within(record.SobiSelectSortNo, 0, LastSortNo, 0);
        record.AcSkillAutoKbn = Defined(record.AcSkillAutoKbn);
        record.BattleBaisokuKbn = Defined(record.BattleBaisokuKbn);
        record.HomeBaisokuKbn = Defined(record.HomeBaisokuKbn);
        record.ShopOpen = Defined(record.ShopOpen);
        record.LastSelectShirenNo = Within(record.LastSelectShirenNo, 0, CO.AXE_SHIREN_DUNGEON_NO - CO.SWORD_SHIREN_DUNGEON_NO, 0);
        for (var trial = 0; trial < record.ShirenLastSelectSolNo.Count; trial++)
        {
            if (Master.Soldier.Find(record.ShirenLastSelectSolNo[trial]) is null) record.ShirenLastSelectSolNo[trial] = -1;
        }

        // Falls back to the top of its range, not to 0 as the other settings here do.
        record.InterAdCnt = Within(record.InterAdCnt, 0, CO.INTER_AD_INTERVAL, CO.INTER_AD_INTERVAL);
    }

    private static void HoldProgress(SaveData record)
    {
        for (var no = 0; no < record.NormalMissionLastGetLv.Count; no++)
        {
            record.NormalMissionLastGetLv[no] = Within(record.NormalMissionLastGetLv[no], 0, MstNormalMission.MaxLevel, 0);
        }

        HoldLevels(record.HoguList, Master.Hogu, artifact => artifact.maxLv);
        HoldLevels(record.GoldKyokaLvList, Master.ShopKyoka, upgrade => upgrade.maxLv);
        HoldLevels(record.PlayerKyokaLvList, Master.PlayerKyoka, upgrade => upgrade.maxLv);
        foreach (var slot in record.HakenInfoList)
        {
            HoldDispatch(slot);
        }

        HoldAll(record.NormalMissionCrValue, 0, int.MaxValue, 0);
        HoldAll(record.DailyMissionNeed, 0, int.MaxValue, 0);
        HoldAll(record.DailyMissionValue, 0, int.MaxValue, 0);
        for (var no = 0; no < record.NarakuItemList.Count; no++)
        {
            // An item without a row has no cap of its own, so only its lower bound matters. The
            // count is clamped, not reset: with a maxcnt of 5, a stored 9 becomes 5.
            var most = Master.NarakuItem.Find(no)?.maxcnt ?? int.MaxValue;
            record.NarakuItemList[no] = Math.Clamp(record.NarakuItemList[no], 0, most);
        }
        HoldAll(record.MainStoryPlayList, 0, 1, 0);
        HoldAll(record.DailyMissionTarget, 0, 1, 0);
        for (var dungeon = 0; dungeon < record.DungeonClearMaxStage.Count; dungeon++)
        {
            // The highest index is one below the stage count: a dungeon of 10 stages accepts -1 to
            // 9, and a stored 10 becomes -1, not 9.
            record.DungeonClearMaxStage[dungeon] = Within(record.DungeonClearMaxStage[dungeon], -1, StageCountOf(dungeon) - 1, -1);
        }
        record.ItemNextSNum = Within(record.ItemNextSNum, 0, CO.SNUM_MAX, 0);
    }

    // A slot whose dungeon, stage or hero does not exist is free again; the hero is not lost, only the errand.
    private static void HoldDispatch(HakenInfoData slot)
    {
        slot.HakenResult = Defined(slot.HakenResult);
        slot.HakenSt = Defined(slot.HakenSt);
        slot.NeedTimeAtStart = Math.Max(slot.NeedTimeAtStart, 0);
        // The dungeon number is tested first, so that StageCountOf is not asked about a negative
        // or too large one.
        var known = slot.DungeonNo >= 0 && slot.DungeonNo < CO.NORMAL_DUNGEON_CNT
            && slot.StageNo >= 0 && slot.StageNo < StageCountOf(slot.DungeonNo)
            && Master.Soldier.Find(slot.SoldierNo) is not null;
        if (slot.HakenSt != DispatchState.Free && !known) slot.ClearHakenInfo();
    }

    private static void HoldLevels<T>(List<int> levels, MasterTable<T> table, Func<T, int> maxLv)
        where T : class
    {
        for (var no = 0; no < levels.Count; no++)
        {
            // The position in the list is the row number in the table. A position without a row
            // has no maximum to test against, so its level becomes 0.
            levels[no] = table.Find(no) is { } row ? Within(levels[no], 0, maxLv(row), 0) : 0;
        }
    }

    private static void HoldHero(SoldierInfoData hero, HashSet<int> owned, int soulMax)
    {
        for (var slot = 0; slot < hero.sobiSNum.Length; slot++)
        {
            // A serial number that matches no owned item empties the slot; a slot already at -1
            // stays so either way.
            if (!owned.Contains(hero.sobiSNum[slot])) hero.sobiSNum[slot] = -1;
        }

        // Levels up to ten times SOLDIER_LV_MAX are accepted; a narrower limit here would throw
        // heroes above it back to level 1.
        hero.crLv = Within(hero.crLv, 1, CO.SOLDIER_LV_MAX * 10, 1);
        hero.solSoul = Math.Clamp(hero.solSoul, 0, soulMax);
        hero.EnseiDungeonNo = Within(hero.EnseiDungeonNo, -1, CO.NORMAL_DUNGEON_CNT - 1, -1);
        hero.crExp = Math.Max(hero.crExp, 0);
        hero.crSkillPt = Math.Max(hero.crSkillPt, 0);
    }

    private static void HoldItem(CommonItemData item)
    {
        // Without this, an entry that holds no item could still lend its serial number to a hero's
        // slot.
        if (item.ItemNo == -1) item.SNum = -1;

        // The kind of a piece is that of its row; a real piece has a rank, and no effect that is not one.
        var row = Master.Item.Find(item.ItemNo);
        // The row only supplies the fallback: a stored kind that is a defined value is kept, even
        // where it differs from the row's.
        item.ItemKbn = Defined(item.ItemKbn, row?.kbn ?? ItemKind.None);
        item.sobiType = Defined(item.sobiType, row?.sobiType ?? SobiType.None);
        item.MShopSt = Defined(item.MShopSt);
        item.lockKbn = Defined(item.lockKbn);
        item.sobiLv = Within(item.sobiLv, 1, CO.SOBI_LV_MAX, 1);
        // The rank is left as it stands when the item has no row.
        if (row is not null) item.sobiRank = Within(item.sobiRank, 0, CO.SOBI_RANK_MAX, 0);
        item.SobiEffectChangeCnt = Math.Max(item.SobiEffectChangeCnt, 0);
        item.MShopMt = Math.Max(item.MShopMt, 0);
        item.ItemCnt = Math.Clamp(item.ItemCnt, 0, CO.ITEM_STAK_MAX);
        for (var slot = 0; slot < item.SobiEffect.Length; slot++)
        {
            item.SobiEffect[slot] = Defined(item.SobiEffect[slot], SOBIEFFECT.NONE);
        }
    }

    private static MstOther Master => CO.MDR.others;

    // The abyss item that raises the cap is counted in this record, which is not yet the game's own.
    private static int SoulMaxOf(SaveData record)
    {
        // With an effect of 100 and a count of 3, the cap rises by 300. The rise is held to half
        // of int.MaxValue to leave room for the base added to it. The index is there because the
        // lists were padded first.
        var raise = Master.NarakuItem.Find((int)JIGEN_ITEM.SOUL_ADD)?.effectvalue ?? 0;
        return CO.SOLDIER_SOUL_MAX + (int)Math.Min(raise * record.NarakuItemList[(int)JIGEN_ITEM.SOUL_ADD], int.MaxValue / 2);
    }

    /// <summary>
    /// Expects a number of 0 or more, which both callers ensure. Dungeons beyond the master data's
    /// count get the general maximum, so their stored progress is not wiped for want of a row.
    /// </summary>
    private static int StageCountOf(int dungeonNo) =>
        dungeonNo < CO.MDR.GetDungeonCnt() ? VersionSetup.StageCountOf(dungeonNo) : CO.DUNGEON_ALL_STAGE_MAX;

    // An amount beyond its cap keeps as much as the cap allows; only indices, levels and codes fall back to a default.
    private static long Amount(long value) => Math.Clamp(value, 0, CO.MATERIAL_MAX);

    private static void HoldAll<T>(List<T> list, T min, T max, T fallback)
        where T : struct, IComparable<T>
    {
        for (var index = 0; index < list.Count; index++)
        {
            list[index] = Within(list[index], min, max, fallback);
        }
    }

    /// <summary>
    /// Both bounds are inclusive, and a value outside them is replaced, not moved to the nearer
    /// one: 12 in a range of 0 to 10 with fallback 0 gives 0.
    /// </summary>
    private static T Within<T>(T value, T min, T max, T fallback)
        where T : IComparable<T> => value.CompareTo(min) < 0 || value.CompareTo(max) > 0 ? fallback : value;

    private static T Defined<T>(T value)
        where T : struct, Enum => Defined(value, default);

    /// <summary>
    /// The fallback is returned unchecked, so it has to be a value that the caller can accept.
    /// </summary>
    private static T Defined<T>(T value, T fallback)
        where T : struct, Enum => Enum.IsDefined(value) ? value : fallback;
}

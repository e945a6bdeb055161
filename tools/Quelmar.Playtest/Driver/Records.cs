/*
 * Writes ready-made progress into a save record, such as a caller can pass to TestGame as its
 * arrange step. The presets feed a table of target numbers into one shared routine, and the later
 * ones stack on the earlier, overwriting what they raise. Much of the work goes through static CO
 * calls that take no save, so the record passed in has to be the one the running game uses. Order
 * matters: equipment is stored before heroes are armed from it.
 */
namespace Quelmar.Playtest.Driver;

/// <summary>Records from further on in the game, to arrange a test or a picture with.</summary>
public static class Records
{
    /// <summary>A few hours in: eight heroes, a busy restaurant, four dungeons, the trials open.</summary>
    public static void Middle(SaveData save) => Advance(save, new Progress(
        StoreLv: 8, Dungeons: 4, Heroes: 8, HeroLv: 18, Dishes: 12, Upgrades: 2, Equipment: 16, Money: 2_400));

    /// <summary>Near the end: everyone and everything, with numbers as long as they get.</summary>
    public static void Late(SaveData save)
    {
        Advance(save, new Progress(
            StoreLv: 24, Dungeons: 10, Heroes: 15, HeroLv: 45, Dishes: 34, Upgrades: 50, Equipment: 60, Money: 8_765_432));
        Clear(save, CO.NARAKU_DUNGEON_NO, 12);
        for (var trial = CO.SWORD_SHIREN_DUNGEON_NO; trial <= CO.AXE_SHIREN_DUNGEON_NO; trial++)
        {
            Clear(save, trial, 8);
        }

        for (var no = 0; no < CO.MDR.GetMstHoguCnt(); no++)
        {
            // Integer half of the cap, so a cap of 5 gives 2 and a cap of 1 gives 0.
            save.HoguList[no] = CO.MDR.GetMstHogu((AF_MENU)no).maxLv / 2;
        }

        for (var item = JIGEN_ITEM.CHARA_0; item <= JIGEN_ITEM.SOUL_ADD; item++)
        {
            save.NarakuItemList[(int)item] = 1;
        }

        // Keeps the list's length and sets every entry to 1; Advance has marked only the dungeons
        // it cleared.
        save.MainStoryPlayList = [.. save.MainStoryPlayList.Select(_ => 1)];
        save.SpShokanReleaseFlg = true;
    }

    /// <summary>
    /// A late record with the five best heroes at their top level, fine weapons, and every artifact at its cap.
    /// </summary>
    public static void Grown(SaveData save)
    {
        Late(save);
        // Has to come before the loop below: Party empties both gear slots of these heroes, which
        // would take the new weapons off again.
        Battles.Party(save, 10, 11, 12, 13, 14);
        foreach (var artifact in Enum.GetValues<AF_MENU>())
        {
            save.HoguList[(int)artifact] = CO.MDR.GetMstHogu(artifact).maxLv;
        }

        foreach (var hero in CO.BattleMembers.Select(CO.GetSoldierInfoForSaveData))
        {
            // The last match in the item table's order; Last throws if no item fits the hero's
            // attack type.
            var weapon = CO.MDR.others.Item.Last(item => item.sobiType == CO.MDR.GetMstSoldier(hero.soldierNo).atkType);
            hero.sobiSNum[CO.WEAPON_SLOT] = Gear.Store(weapon.no, CO.SOBI_LV_MAX, seino: 0.7f, rank: 4).SNum;
            hero.solSoul = CO.GetSoulMax();
            hero.crLv = hero.GetMaxLv();
        }
    }

    /// <summary>Marks the first stages of a dungeon as cleared.</summary>
    public static void Clear(SaveData save, int dungeonNo, int stages)
    {
        // Holds the index of the highest cleared stage, not a count: 8 stages are numbers 0 to 7,
        // so 7 is stored.
        save.DungeonClearMaxStage[dungeonNo] = stages - 1;
        for (var stage = 0; stage < stages; stage++)
        {
            CO.ClearCntAdd(dungeonNo, stage, 60 + (7 * stage));
        }
    }

    private static void Advance(SaveData save, Progress progress)
    {
        save.StoreLv = progress.StoreLv;
        // Total sales halfway between the figures of this store level and the next, so the table
        // needs a row for StoreLv + 1.
        save.AllUriage = (CO.MDR.GetMstStoreLv(progress.StoreLv).uriage + CO.MDR.GetMstStoreLv(progress.StoreLv + 1).uriage) / 2;
        foreach (var currency in Enum.GetValues<Currency>())
        {
            currency.Change(currency == Currency.Gold ? progress.Money * 53 : progress.Money / (1 + (int)currency), save: false);
        }

        foreach (var upgrade in Enum.GetValues<GOLD_KYOKA_MENU>())
        {
            // The cap lets a preset ask for more than exists: 50 simply means up to the maximum of
            // each upgrade.
            save.GoldKyokaLvList[(int)upgrade] = Math.Min(progress.Upgrades, CO.MDR.GetShopKyoka(upgrade).maxLv);
        }

        for (var dungeonNo = 0; dungeonNo < progress.Dungeons; dungeonNo++)
        {
            Clear(save, dungeonNo, CO.DUNGEON_INIT_STAGE_MAX);
            save.MainStoryPlayList[dungeonNo] = 1;
            var dungeon = CO.MDR.GetMstDungeon(dungeonNo);
            CO.AddItemListForSoko([CO.CreateItemData(dungeon.mt0, 900), CO.CreateItemData(dungeon.mt1, 700)]);
        }

        for (var i = 0; i < progress.Equipment; i++)
        {
            // Cycles through the opened dungeons, so Dungeons must be at least 1. With four, piece
            // 13 is drawn with 1 and 3.
            CO.AddItemToSoko(CO.GetRandomSobiFromDungeon(i % progress.Dungeons, i % 10, CO.ANY_TYPE_SLOT, ItemPick.Random));
        }

        OpenRestaurant(save, progress);
        Employ(save, progress);
    }

    private static void OpenRestaurant(SaveData save, Progress progress)
    {
        for (var no = 0; no < progress.Dishes; no++)
        {
            // Spreads levels over 1 to 7: dishes 0, 1, 2 and 3 get 1, 4, 7 and 3.
            save.FoodInfoList[no].foodLv = 1 + (no * 3 % 7);
            CO.UpdateFoodZukanSt(no);
        }

        for (var slot = 0; slot < progress.Slots; slot++)
        {
            // Every second dish from the newest down: 12 dishes give 11, 9, 7. Dishes must exceed
            // twice the last slot, or the number turns negative.
            save.MenuList[slot] = progress.Dishes - 1 - (2 * slot);
        }

        (save.ShopOpen, save.Shukyaku) = (ShopState.Open, 10 * progress.Dishes);
    }

    private static void Employ(SaveData save, Progress progress)
    {
        List<int>[] jobs = [save.StaffList, save.ChefList, save.EnseiSolList];
        foreach (var hero in save.SoldierInfoList.Take(progress.Heroes))
        {
            var no = hero.soldierNo;
            (hero.releaseFlg, hero.SolAble, hero.solSoul) = (true, true, progress.HeroLv / 2);
            (hero.crLv, hero.EnseiDungeonNo) = (Math.Min(progress.HeroLv - (no % 4), hero.GetMaxLv()), no % progress.Dungeons);
            CO.UpdateSolZukanSt(no);
            // The remainder picks the job and the quotient the place in it, so no two heroes
            // collide: hero 7 becomes entry 2 of ChefList.
            jobs[no % jobs.Length][no / jobs.Length] = no;
            if (no < progress.Slots) save.HenseiSolList[no] = no;

            var weapons = CO.GetCopySokoSobiList(CO.MDR.GetMstSoldier(no).atkType);
            // Takes the last stored weapon of the hero's type that nobody wears, or -1 when none
            // is left. Heroes are armed one at a time, so each choice rules that weapon out for
            // the next.
            hero.sobiSNum[0] = weapons.FindLast(weapon => CO.GetSoldierNoForTargetSobi(weapon) == -1)?.SNum ?? -1;
        }
    }

    private sealed record Progress(
        int StoreLv, int Dungeons, int Heroes, int HeroLv, int Dishes, int Upgrades, int Equipment, long Money)
    {
        public int Slots => Math.Min(1 + Upgrades, CO.MAX_HENSEI_SOL_CNT);
    }
}

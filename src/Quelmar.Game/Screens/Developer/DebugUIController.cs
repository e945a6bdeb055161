/*
 * Carries out the developer panel's actions directly on the Save record, the game manager and
 * other screens. Currencies change through Currency.Change or the manager's UpdateMt methods,
 * which keep them within their limits. Actions that decide or disturb a battle go through
 * CloseAnd, which hides the panel first. OnStart fills the row of the chosen effect, and OnUpdate
 * keeps the play time current.
 */
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Hub;

namespace Quelmar.Game.Screens.Developer;

/// <summary>The developer panel: buttons that change the record and drive the game directly.</summary>
public sealed partial class DebugUIController(GameManager gm) : UIBaseClass(gm)
{
    private const int GemGrant = 10_000;
    private const int DefaultStoreLv = 10;
    private const int SalesPastThreshold = 10;
    private const int ReleasedFoodLv = 10;
    private const int TopSobiLv = 30;

    private static readonly Currency[] EmptiedCurrencies =
    [
        Currency.Gold, Currency.Gem, Currency.Ingot, Currency.Soul, Currency.SpareSoul,
        Currency.FineIngot, Currency.AbyssCrystal, Currency.TrialKey, Currency.TrialGem,
    ];

    private static readonly Currency[] RareCurrencies =
    [
        Currency.SpareSoul, Currency.ArenaTicket, Currency.AbyssCrystal,
        Currency.TrialKey, Currency.TrialGem, Currency.FineIngot,
    ];

    /// <summary>The level that <see cref="PushDebugStoreLv"/> sets; -1 for the default.</summary>
    public int DebugResLv { get; set; } = -1;

    public void PushDebugBtn()
    {
        Save.InterAdCnt = 1;
        UICon.ReviewReminderCon.InitSetup();
    }

    public void PushDebugGemAddGet() => GM.UpdateMtGem(GemGrant);

    public void PushMtAddBtn()
    {
        GM.UpdateMtGem(GemGrant);
        GM.UpdateMtGold(100_000_000_000);
        GM.UpdateMtSoul(100_000);
        // Here and in the next line no save is asked for, so these amounts reach the disk with
        // whatever is saved next.
        Currency.Ingot.Change(100_000, save: false);
        Array.ForEach(RareCurrencies, currency => currency.Change(1_000, save: false));
    }

    public void PushGoldGemResetBtn()
    {
        // Taking away exactly what is held brings each listed currency to 0: 250 held gives a
        // change of -250.
        foreach (var currency in EmptiedCurrencies) currency.Change(-currency.Held, save: false);
        GM.UpdateMtGold(0);
    }

    public void PushSentouVicBtn() => CloseAnd(GM.SentouVic);

    public void PushDebugSentouDefBtn() => CloseAnd(GM.GameOverProc);

    public void PushBossAppear() => CloseAnd(GM.EnemyAppearMg.DebugBossAppearProc);

    public void DebugCreateWalkVillager() => GM.VillageMg.CreateWalkVillager();

    public void PushDebugScreenDispBtn() => DebugScreenObj.Visible = true;

    public void PushScreenCloseBtn() => DebugScreenObj.Visible = false;

    /// <summary>
    /// Keeps the length of the list and zeroes its entries: 3, 0, 2 becomes 0, 0, 0.
    /// </summary>
    public void PUshDebugNarakuInit() => Save.NarakuItemList = [.. Save.NarakuItemList.Select(_ => 0)];

    public void PushDebugStoreLv()
    {
        // Replaces the sales total instead of adding to it, so the store can also drop a level.
        // With -1 the row of level 10 is read; a threshold of 500 there would give 510.
        Save.AllUriage = CO.MDR.GetMstStoreLv(DebugResLv == -1 ? DefaultStoreLv : DebugResLv).uriage + SalesPastThreshold;
        UICon.IdleUICon.UpdateStoreLv();
    }

    public void PushDebugMeikyuShopResetBtn() => UICon.ResetMeikyuShopItem();

    public void AllMemberSaikyo()
    {
        foreach (var hero in Save.SoldierInfoList)
        {
            (hero.releaseFlg, hero.solSoul) = (true, CO.GetSoulMax());
            hero.crLv = hero.GetMaxLv();
            // Only the item in the first slot is raised; a hero for whom the lookup gives null or
            // an empty item is passed over.
            if (CO.GetSobiDataForSNum(hero.sobiSNum[0]) is { IsEmpty: false } weapon)
            {
                (weapon.sobiLv, weapon.sobiRank) = (TopSobiLv, TopRank);
            }
        }
    }

    public void PushAllFoodRelease() => Save.FoodInfoList.ForEach(dish => dish.foodLv = ReleasedFoodLv);

    public void PushDispSubTutorial() => UICon.SubTutorialUICon.InitSetup(1);

    /// <summary>Opens the dispatch with a hero on the road and one back home, since nothing else fills its slots.</summary>
    public void PushHakenBtn()
    {
        SendHeroOut(slotNo: 0);
        SendHeroOut(slotNo: 1);
        // Slot 1 is rewritten after the sending, so it ends as finished even if it was in use
        // before. The -1 matters: a dispatch row takes 0 or more seconds as still away.
        var home = Save.HakenInfoList[1];
        (home.HakenSt, home.HakenResult, home.NokoriSec) = (DispatchState.Finished, DispatchOutcome.Success, -1);
        UICon.HakenUICon.InitSetup();
    }

    public void PushTogijoBtn() => UICon.DungeonShutugekiConfirmUICon.InitSetup(CO.TOGIJO_DUNGEON_NO, argStageNo: 0);

    public void PushCloseBtn() => CanvasEnable(false);

    protected override void OnStart() => ShowChosenEffect();

    protected override void OnUpdate() => PlayTime.Value = Save.TodayPlayTime.OneDecimal();

    private void SendHeroOut(int slotNo)
    {
        // An occupied slot is left alone, so a second press does not send another hero into it.
        if (Save.HakenInfoList[slotNo].HakenSt != DispatchState.Free) return;

        var dispatch = UICon.HakenUICon.HakenMenuCon;
        dispatch.PushHakenElement(slotNo);
        // Answers the selection in code, with the slot number serving as hero and dungeon number
        // too: slot 1 sends hero 1 to dungeon 1, stage 0.
        dispatch.CallbackHakenSelectLayer(soldier: slotNo, dungeon: slotNo, stage: 0);
    }

    private void CloseAnd(Action act)
    {
        // Hidden before the action runs, so the panel does not cover what follows.
        CanvasEnable(false);
        act();
    }
}

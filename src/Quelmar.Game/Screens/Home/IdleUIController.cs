/*
 * Runs the village HUD: InitSetup shows it and brings the store level, shop switch and game speed
 * in line with the save. The Push methods answer its buttons. Those for the shop and the speed
 * change the save first and then refresh the widget from it, while the others open a screen
 * through UICon, some after firing a tutorial trigger. Sorties and the ranking are refused with an
 * alert until their condition is met.
 */
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Hub.Modes;
using Quelmar.Game.Screens.Widgets;

namespace Quelmar.Game.Screens.Home;

/// <summary>
/// The village's HUD: the store level, the currencies, the restaurant's switch, the speed, and the way to every screen.
/// </summary>
public sealed partial class IdleUIController(GameManager gm) : UIBaseClass(gm, Layer.Hud)
{
    /// <summary>How far the sales have come from this store level to the next, from 0 to 1.</summary>
    public static float StoreLvProgress => Save.StoreLv < CO.MDR.GetMstStoreLvCnt() ? ProgressFrom(Save.StoreLv) : 1;

    public void InitSetup()
    {
        CanvasEnable(true);
        UpdateStoreLv();
        UpdateShopOpenTx();
        UpdateTimeScale();
    }

    /// <summary>Brings the store level up to the sales, and says whether it changed.</summary>
    public bool UpdateStoreLv()
    {
        // Kept because the next line overwrites the saved level, and the result compares the two.
        var before = Save.StoreLv;
        var level = Save.StoreLv = CO.GetStoreLv();
        TrainerRankTx.SetKey("ui.home.store-level", level);
        // Has to follow the write to Save.StoreLv, from which the progress is worked out; earlier,
        // it would measure against the old level's bounds.
        UpdateTrankGage(StoreLvProgress);
        return level != before;
    }

    public void UpdateTrankGage(float gageAmount) => TrainerRankGage.Fill = gageAmount;

    public void UpdateShopOpenTx() => ShopSwitch.IsOn = Save.ShopOpen == ShopState.Open;

    /// <summary>
    /// Sets the clock and the button from the same saved value, so the two agree.
    /// </summary>
    public void UpdateTimeScale()
    {
        Time.Scale = Save.HomeBaisokuKbn.TimeScale();
        BaisokuBtnCon.UpdateBaisokuKbn(Save.HomeBaisokuKbn);
    }

    public void UpdateCurrencies() => Array.ForEach(currencies, pill => pill.Refresh());

    public void BlackBkEnable(bool shown) => BlackBk.Visible = shown;

    public void PushShopOpenBtn()
    {
        GM.ExecTutorialTrg(TutorialTask.RestaurantOpenTask);
        // Any state other than Open becomes Open.
        Save.ShopOpen = Save.ShopOpen == ShopState.Open ? ShopState.Closed : ShopState.Open;
        UpdateShopOpenTx();
    }

    public void PushBaisokuBtn()
    {
        // Saved before the refresh, since UpdateTimeScale reads the speed back from the save.
        Save.HomeBaisokuKbn = BaisokuBtnController.After(Save.HomeBaisokuKbn);
        UpdateTimeScale();
    }

    public void PushDungeonBtn()
    {
        // With nobody in the party, the alert ends the press before the tutorial trigger, so the
        // dungeon step is not fired by a refused sortie.
        if (!CO.GetBattleMemberExist())
        {
            GM.DispAlert(L10n.Get("code.idleuicontroller_58"));
            return;
        }

        GM.ExecTutorialTrg(TutorialTask.DungeonTask);
        UICon.DispDungeonUI(DungeonListMode.Sortie);
    }

    public void PushRestaurantBtn()
    {
        GM.ExecTutorialTrg(TutorialTask.RestaurantBtnTask);
        UICon.RestaurantUICon.InitSetup();
    }

    public void PushHeroSummonBtn()
    {
        GM.ExecTutorialTrg(TutorialTask.SummonTask);
        UICon.HeroSummonUICon.InitSetup();
    }

    public void PushRankingBtn()
    {
        // Reaching the release level exactly is enough.
        if (Save.StoreLv >= CO.RANKING_RELEASE_LEVEL) UICon.RankingUICon.InitSetup();
        else GM.DispAlert(L10n.Get("msg.IdleUIController.250", CO.RANKING_RELEASE_LEVEL));
    }

    public void PushMissionBtn() => UICon.MissionUIDisp();

    public void PushPauseBtn() => UICon.PauseUIDisp();

    public void PushArtifactBtn() => UICon.HoguRouletteUICon.InitSetup();

    public void PushKyokaBtn() => UICon.KyokaUICon.InitSetup();

    public void PushItemBtn() => UICon.DispItemUI();

    public void PushItemShopBtn() => UICon.ItemShopUICon.InitSetup();

    public void PushHenseiBtn() => UICon.HenseiUICon.InitSetup();

    public void PushStoreLvBtn() => UICon.StoreLvUICon.InitSetup();

    /// <summary>
    /// Reads the record of level + 1, so the level must lie below the count of levels;
    /// StoreLvProgress checks this and gives 1 at the top. With bounds of 100 and 300 and sales of
    /// 150, the result is 50 / 200 = 0.25. The cast applies to the difference before the division,
    /// which keeps the fraction.
    /// </summary>
    private static float ProgressFrom(int level)
    {
        var (from, to) = (CO.MDR.GetMstStoreLv(level).uriage, CO.MDR.GetMstStoreLv(level + 1).uriage);
        return (float)(Save.AllUriage - from) / (to - from);
    }
}

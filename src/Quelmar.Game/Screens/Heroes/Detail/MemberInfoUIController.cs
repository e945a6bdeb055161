/*
 * Opens the detail screen for one hero, keeps its numbers current and handles the level-up.
 * InitSetup puts a display copy of the hero off the field, points the camera at it and fills the
 * page. Attack and range are read from that copy, while level and souls come from the saved
 * record. After a change, UpdateSoldierParametor must refresh the copy before UpdateStatus prints
 * it. Closing the screen removes the copy.
 */
using Quelmar.Game.Battle.Heroes;
using Quelmar.Game.Flow.Cameras;
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Hub.Modes;

namespace Quelmar.Game.Screens.Heroes.Detail;

/// <summary>One hero in full, and their level-up. The numbers are those of a living copy that stands far off the field.</summary>
public sealed partial class MemberInfoUIController(GameManager gm) : UIBaseClass(gm)
{
    /// <summary>
    /// Owned by this screen: InitSetup replaces it and closing removes it. Null means that no hero
    /// is on show.
    /// </summary>
    private SoldierController? displayCopy;
    private HeroDetailMode dispMode;
    private int initDispSol;
    /// <summary>
    /// Set in Slot mode alone, so looking at other heroes while choosing a replacement does not
    /// overwrite the one to return to.
    /// </summary>
    private int lastSoldierFromHenseiUI;

    private SoldierInfoData dispSoldierInfo => CO.GetSoldierInfoForSaveData(initDispSol);

    /// <summary>The souls that the next level costs; none at the cap.</summary>
    private long? lvUpNeedExp =>
        dispSoldierInfo.crLv < dispSoldierInfo.GetMaxLv() ? CO.MDR.GetMstLvGold(dispSoldierInfo.crLv + 1).soul : null;

    public void InitSetup(int argSolNo, HeroDetailMode argDispMode)
    {
        (initDispSol, dispMode) = (argSolNo, argDispMode);
        if (dispMode == HeroDetailMode.Slot) lastSoldierFromHenseiUI = argSolNo;
        // The previous copy goes first, because InitSetup can run again without a close in between
        // and would otherwise leave it in the soldier list.
        RemoveDisplayCopy();
        displayCopy = GM.createSoldier(dispSoldierInfo, StatusCameraController.OffTheField, HeroCreateMode.Display);
        StatusCamera.SetFollow(displayCopy.Node);

        CanvasEnable(true);
        ShowIdentity();
        BattleElementCon.InitSetup(dispSoldierInfo);
        StoreElementCon.InitSetup(dispSoldierInfo);
        // Has to follow the creation of the copy and both panel setups: UpdateStatus does nothing
        // without a copy, and the restaurant panel skips its update until it has a hero.
        UpdateSoldierParametor();
        if (dispMode == HeroDetailMode.Trial || Share.SelectedHenseiKbn == HeroSlotKind.Party) PushBattleBtn();
        else PushRestaurantBtn();
        UpdateBtns();
    }

    public void InitSetupLastSoldierFromHensei() => InitSetup(lastSoldierFromHenseiUI, HeroDetailMode.Slot);

    public void UpdateSoldierParametor()
    {
        displayCopy?.InitSetupParametor();
        UpdateStatus();
    }

    public void UpdateStatus()
    {
        if (displayCopy is null) return;

        var hero = dispSoldierInfo;
        Atk.Value = displayCopy.atk.OneDecimal();
        AtkRange.Value = displayCopy.atkRange.OneDecimal();
        LvTx.ShowCount(hero.crLv, hero.GetMaxLv());
        SoulTx.ShowCount(hero.solSoul, CO.GetSoulMax());
        BattleElementCon.UpdateStatus(hero.crLv);
        StoreElementCon.UpdateStatus();
    }

    public void PushBattleBtn() => ShowPanel(battle: true);

    public void PushRestaurantBtn() => ShowPanel(battle: false);

    public void PushLvUpBtn()
    {
        // There is no price at the cap. Below it, the price is that of the level to be reached: a
        // hero at level 4 pays the souls listed for level 5.
        if (lvUpNeedExp is not { } price) return;

        if (Save.MtSoul < price)
        {
            GM.DispAlert(L10n.Get("code.memberinfouicontroller_222"));
            return;
        }

        SFX.PlayLvUpSE();
        // The price was captured above; once the level rises, lvUpNeedExp gives the cost of the
        // following level. Saving is put off here and in the mission count so that
        // AfterLevelChange writes the level, the souls and the count in one save.
        dispSoldierInfo.AddLv(1);
        GM.UpdateMtSoul(-price, saveFlg: false);
        AfterLevelChange();
        Celebrate();
    }

    public void PushDebugLvDownBtn()
    {
        // Stops at level 1 and gives no souls back.
        dispSoldierInfo.crLv = Math.Max(dispSoldierInfo.crLv - 1, 1);
        AfterLevelChange();
    }

    public void PushCloseBtn()
    {
        // Refreshes the screens behind while the mode and hero are still those of this visit, then
        // hides the page.
        UpdateFromUISolList();
        EnemyInfoCloseProc();
    }

    private void AfterLevelChange()
    {
        UpdateBtns();
        UpdateSoldierParametor();
        CO.AddNormalMissionCnt(NM_MENU.LVUP, saveFlg: false);
        Save.Save();
    }

    private void EnemyInfoCloseProc()
    {
        CanvasEnable(false);
        RemoveDisplayCopy();
    }

    private void RemoveDisplayCopy()
    {
        if (displayCopy is not null) GM.removeFromSoldierList(displayCopy.SSNum, objDestroyFlg: true);
        displayCopy = null;
    }
}

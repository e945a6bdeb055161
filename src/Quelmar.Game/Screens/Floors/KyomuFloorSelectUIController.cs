/*
 * Opens the abyss screen and leads to its next floor. The save's highest cleared stage decides the
 * keeper's line and whether the store button shows. A challenge needs a battle member and a floor
 * that is left; otherwise an alert appears instead of the confirm screen.
 */
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Hub;

namespace Quelmar.Game.Screens.Floors;

/// <summary>The way into the abyss, which is played one floor after another and never twice.</summary>
public sealed partial class KyomuFloorSelectUIController(GameManager gm) : UIBaseClass(gm)
{
    private const int FirstVisitLine = 300, ReturnLine = 301;

    /// <summary>
    /// The saved stage counts from zero, so 4 means five floors cleared, and -1 gives 0, which
    /// InitSetup treats as a first visit.
    /// </summary>
    private static int FloorsCleared => Save.DungeonClearMaxStage[CO.NARAKU_DUNGEON_NO] + 1;

    private static bool IsFloorLeft => FloorsCleared < CO.MDR.GetNarakuCnt();

    public void InitSetup()
    {
        CanvasEnable(true);
        var hasCleared = FloorsCleared > 0;
        MugenStoreBtn.Visible = hasCleared;
        ClearFloorTx.Text = hasCleared ? L10n.Get("msg.KyomuFloorSelectUIController.32", FloorsCleared) : "";
        keeper.Say(hasCleared ? ReturnLine : FirstVisitLine);
        ShowDescent();
    }

    public void PushNextCharengeBtn()
    {
        if (!CO.GetBattleMemberExist()) GM.DispAlert(L10n.Get("code.kyomufloorselectuicontroller_76"));
        else if (!IsFloorLeft) GM.DispAlert(L10n.Get("code.kyomufloorselectuicontroller_67"));
        else UICon.DungeonShutugekiConfirmUICon.InitSetup(CO.NARAKU_DUNGEON_NO, FloorsCleared);
    }

    public void PushMugenStoreBtn() => UICon.ItemShopUICon.InitSetup();

    public void PushCloseBtn() => CanvasEnable(false);
}

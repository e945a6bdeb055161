using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Hub;

namespace Quelmar.Game.Screens.Floors;

/// <summary>The floors of the three trials, a tab for each weapon kind.</summary>
public sealed partial class MeikyuFloorSelectUIController(GameManager gm) : UIBaseClass(gm)
{
    private const int WelcomeLine = 400;

    private static int shirenKbn => Save.LastSelectShirenNo;

    /// <summary>The highest floor that has been cleared in all three trials, or -1.</summary>
    public static int GetClearMinFloor() => Trial.All.Min(trial => trial.ClearMaxFloor);

    // While the trials are on screen, the rules count the traits of the trial's hero in place of the party's.
    public void InitSetup()
    {
        CanvasEnable(true);
        Share.TrialScreenOpen = true;
        keeper.Say(WelcomeLine);
        ShowProgress();
        UpdateShirenDungeon();
    }

    public void UpdateShirenDungeon()
    {
        var trial = Trial.All[shirenKbn];
        var lastOpen = GetClearMinFloor() + 1;
        WeaponTabs.Selected = shirenKbn;
        foreach (var (floor, row) in Rows.Index())
        {
            var record = CO.GetStageClearData(trial.DungeonNo, floor);
            var title = L10n.Get(trial.FloorPrefixKey) + (floor + 1).Plain();
            row.InitSetup(trial.Icon, title, record.ClearCnt, record.BestClearTime);
            row.HideImgEnable(floor > lastOpen);
        }

        SR.Position = Save.ShirenScrollPos[shirenKbn];
    }

    public void PushWeaponTabBtn(int weaponNo)
    {
        StoreScrollPos();
        Save.LastSelectShirenNo = weaponNo;
        UpdateShirenDungeon();
    }

    public void PushStart(int no)
    {
        StoreScrollPos();
        UICon.MeikyuShutugekiConfirmUICon.InitSetup(Trial.All[shirenKbn].DungeonNo, no);
    }

    public void PushMeikyuShopBtn() => UICon.MeikyuShopUICon.InitSetup();

    public void PushCloseBtn()
    {
        StoreScrollPos();
        CanvasEnable(false);
        Share.TrialScreenOpen = false;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Share.TrialScreenOpen = false;
    }

    private void StoreScrollPos() => Save.ShirenScrollPos[shirenKbn] = SR.Position;
}

/*
 * Handles what the village menu does: InitSetup prepares and shows it, the Push methods lead on to
 * dialogs and other screens, and PushCloseBtn saves and hides it. The handlers that open something
 * leave this menu enabled.
 */
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Hub.Modes;

namespace Quelmar.Game.Screens.Menu;

/// <summary>The village menu: the way to the encyclopedias, the side screens and the settings.</summary>
public sealed partial class PauseUIController(GameManager gm) : UIBaseClass(gm)
{
    public void InitSetup()
    {
        // Both dialogs are closed and the covers refreshed before the canvas is enabled, so the
        // menu appears neither with a dialog left over from last time nor with old counts.
        SoundCon.CanvasGroupEnable(false);
        LaungSelectDialogCon.CanvasGroupEnable(false);
        UpdateZukanInfomationIcon();
        UpdateMZukanInfomationIcon();
        UpdateFoodZukanInfomationIcon();
        CanvasEnable(true);
    }

    public void UpdateZukanInfomationIcon() => ZukanBtn.Refresh();

    public void UpdateMZukanInfomationIcon() => MZukanBtn.Refresh();

    public void UpdateFoodZukanInfomationIcon() => FoodZukanBtn.Refresh();

    public void PushSoundBtn() => SoundCon.InitSetup();

    public void PushHelpBtn() => UICon.HelpUICon.InitSetup();

    public void PushLangBtn() => LaungSelectDialogCon.InitSetup();

    public void PushMailBtn() => GM.Mailer.OpenMailerProc();

    public void PushDataCopyBtn() => UICon.DataCopyUICon.InitSetup(DataCopyMode.Copy);

    public void PushZukanBtn() => UICon.ZukanUICon.InitSetup();

    public void PushMZukanBtn() => UICon.MZukanUICon.InitSetup();

    public void PushFoodZukanBtn() => UICon.FoodZukanUICon.InitSetup();

    public void PushStoryBtn() => UICon.StoryListUICon.InitSetup(keepScroll: false);

    public void PushShopBtn() => UICon.ShopUICon.InitSetup();

    public void PushMissonBtn() => UICon.MissionUIDisp();

    /// <summary>
    /// These three take no argument so that they fit the Action list the buttons are built from.
    /// </summary>
    public void PushOtherApp1() => PushOtherApp(0);

    public void PushOtherApp2() => PushOtherApp(1);

    public void PushOtherApp3() => PushOtherApp(2);

    /// <summary>
    /// The index has to lie within the addresses in the settings; the buttons keep to that, as they
    /// are made from that same list.
    /// </summary>
    private void PushOtherApp(int index) => GM.Game.OpenUrl(Settings.OtherAppUrls[index]);

    public void PushCloseBtn()
    {
        Save.Save();
        CanvasEnable(false);
    }
}

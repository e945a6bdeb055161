/*
 * Holds the daily and the standing tab, shows one of them, and keeps the claim button and the
 * badges in line with the record. MissionInitSetup starts the refreshes of both tabs and
 * MissionCorStop ends them; closing the screen only disables the canvas. ShowTab is the one place
 * that switches tabs, and the tabs call UpdateAlertBtn after a single claim or a refresh.
 */
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Missions;

/// <summary>The mission screen: a tab of daily and a tab of standing missions, and a button that claims all of one.</summary>
public sealed class MissionUIController(GameManager gm) : UIBaseClass(gm)
{
    private const int DailyTab = 0;
    private const int NormalTab = 1;

    private readonly Label hint = new(TextStyle.Muted);

    private DailyMissionUIController Daily => field ??= new(this);

    private NormalMissionUIController Normal => field ??= new(this);

    /// <summary>
    /// Follows the selected tab, and takes a selection other than DailyTab as the standing one.
    /// </summary>
    private MissionTab ShownTab => Tabs.Selected == DailyTab ? Daily : Normal;

    /// <summary>
    /// The labels have to stand in the order of DailyTab and NormalTab, since ShowTab receives
    /// their index.
    /// </summary>
    private Tabs Tabs => field ??= new(ShowTab, "ui.missions.daily", "ui.missions.standing");

    private Button AllGetBtn => field ??= new("ui.missions.claim-all", ButtonKind.Go, PushAllGetBtn) { Icon = Currency.Gem.Icon };

    public void InitSetup()
    {
        MissionInitSetup();
        CanvasEnable(true);
    }

    /// <summary>Fills both tabs and starts their refreshes, without showing the screen.</summary>
    public void MissionInitSetup()
    {
        // Calling this again refills the rows but starts no second timer, as a tab keeps the one
        // it has until StopUpdate.
        Daily.InitSetup();
        Normal.InitSetup();
    }

    public void MissionCorStop()
    {
        Daily.StopUpdate();
        Normal.StopUpdate();
    }

    public void DispMissionUI() => PushDailyBtn();

    public void PushDailyBtn() => ShowTab(DailyTab);

    public void PushNormalBtn() => ShowTab(NormalTab);

    /// <summary>
    /// Judged from the record rather than the rows, so the answer does not depend on the last
    /// refresh.
    /// </summary>
    public bool CheckReward() => Daily.CheckEnableGetReward() || Normal.CheckEnableGetReward();

    public void PushAllGetBtn()
    {
        ShownTab.AllGetProc();
        // AllGetProc redraws its own rows only, so the claim button and the badges are brought up
        // to date here.
        UpdateAlertBtn();
    }

    public void PushCloseBtn() => CanvasEnable(false);

    public void UpdateAlertBtn()
    {
        // The button answers for the shown tab alone, the badges for each tab: with a daily reward
        // due while the standing tab has none and is shown, the button is disabled and the daily
        // badge is lit.
        UpdateAllGetBtn(ShownTab.CheckEnableGetReward());
        UpdateBtnAlert();
    }

    public void UpdateAllGetBtn(bool btnAble) => AllGetBtn.Interactable = btnAble;

    public void UpdateBtnAlert()
    {
        Tabs[DailyTab].Badge.Visible = Daily.CheckEnableGetReward();
        Tabs[NormalTab].Badge.Visible = Normal.CheckEnableGetReward();
    }

    protected override Widget Build() => new Page("icons/missions", "ui.home.missions", PushCloseBtn)
    {
        new Panel { new Row(Theme.GapLarge) { Tabs, hint.Grow(), AllGetBtn }, Daily.Grow(), Normal.Grow() },
    }.WithBar(new CurrencyPill(Currency.Gem));

    private void ShowTab(int dispKbn)
    {
        // Must come first, because ShownTab reads the selection in the calls below.
        Tabs.Selected = dispKbn;
        hint.SetKey(dispKbn == DailyTab ? "ui.missions.daily-hint" : "ui.missions.standing-hint");
        Daily.CanvasGroupEnable(dispKbn == DailyTab);
        Normal.CanvasGroupEnable(dispKbn == NormalTab);
        // The timer passes over a hidden tab, so its rows can be older than a second when it comes
        // into view.
        ShownTab.UpdateMissionStatus();
        UpdateAlertBtn();
    }
}

/*
 * Holds the menu and staff panels and shows one at a time. InitSetup fills both and then selects
 * the menu tab by the same path as a press. Menu refreshes are skipped while that panel is hidden,
 * and PushTabBtn catches up when it is shown again.
 */
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Heroes.Slots;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Restaurant;

/// <summary>The restaurant screen: what is served, on one tab, and who works there, on the other.</summary>
public sealed class RestaurantUIController(GameManager gm) : UIBaseClass(gm)
{
    private const int MenuTab = 0;
    private const int StaffTab = 1;

    /// <summary>
    /// The dish detail screen uses this same panel to change the menu, so there must be only one.
    /// </summary>
    public RecipiPanelController RecipiPanelCon => field ??= new(this);

    private HenseiStorePanelController HenseiStorePanelCon => field ??= new(this) { Background = new PanelSkin(), Padding = 58 };

    private Tabs Tabs => field ??= new(PushTabBtn, "ui.restaurant.menu", "ui.restaurant.staff");

    public void InitSetup()
    {
        CanvasEnable(true);
        RecipiPanelCon.InitSetup();
        HenseiStorePanelCon.InitSetup();
        PushTabBtn(MenuTab);
    }

    public void PushTabBtn(int tabNo)
    {
        Tabs.Selected = tabNo;
        // Panel visibility is set before the refresh below, which does nothing while the menu
        // panel is hidden.
        RecipiPanelCon.CanvasGroupEnable(tabNo == MenuTab);
        HenseiStorePanelCon.CanvasGroupEnable(tabNo != MenuTab);

        // The stock may have changed while the menu was out of sight.
        UpdateRecipiPanelMenuList();
        if (tabNo != MenuTab) GM.ExecTutorialTrg(TutorialTask.PutBtnTask);
    }

    public void PushCloseBtn()
    {
        GM.ExecTutorialTrg(TutorialTask.RestaurantCloseTask);
        // Passes the menu's effect on to the village once, on leaving, and not at each change.
        RecipiPanelCon.CloseProc();
        CanvasEnable(false);
    }

    public void UpdateSoldierList() => HenseiStorePanelCon.UpdateData();

    public void UpdateRecipiPanelMenuList()
    {
        // Closing the screen does not hide the panel itself, so its own flag is not enough and
        // IsOpen is tested too.
        if (IsOpen && RecipiPanelCon.Visible) RecipiPanelCon.UpdateMenuList();
    }

    protected override Widget Build()
    {
        // The tab constants are positions in the Tabs constructor's arguments, so the two must
        // keep the same order.
        Tabs[MenuTab].Named("Menu tab").Icon = "icons/fork-knife";
        Tabs[StaffTab].Named("Staff tab").Icon = "icons/chef-hat";
        return new Page("icons/restaurant", "ui.home.restaurant", PushCloseBtn) { RecipiPanelCon, HenseiStorePanelCon }
            .WithBar(Tabs, new CurrencyPill(Currency.Gold));
    }
}

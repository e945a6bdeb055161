/*
 * Shows one dish and passes on what the player decides about it. InitSetup takes the dish and the
 * mode, and UpdateFoodData works out the display from the saved level. RecipiPanelCon makes the
 * menu changes, on the slot that was pressed last, so setting or releasing a dish relies on such a
 * press. Those paths end in CloseProc, which redraws the menu from the save.
 */
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Restaurant;

/// <summary>One dish up close, where it is developed, levelled up, and put on or taken off the menu.</summary>
public sealed partial class RecipiDetailUIController(GameManager gm) : UIBaseClass(gm)
{
    private int foodNo;
    /// <summary>
    /// Looking at other dishes during a replacement overwrites foodNo, so the dish on the menu is
    /// kept here. If dish 4 is being replaced and dish 7 is looked at, closing the list brings back
    /// dish 4.
    /// </summary>
    private int lastDispFoodNo;
    private RecipeDetailMode dispMode;

    private int Level => CO.GetFoodInfoForSaveData(foodNo).foodLv;

    private RecipiPanelController RecipiPanelCon => UICon.RestaurantUICon.RecipiPanelCon;

    public void InitSetup(int argFoodNo, RecipeDetailMode argDispMode)
    {
        CanvasEnable(true);
        // The dialog still holds the dish it was opened for, so it is hidden before another one is
        // shown.
        RecipiDevDialogCon.CanvasGroupEnable(false);
        (foodNo, dispMode) = (argFoodNo, argDispMode);
        if (dispMode == RecipeDetailMode.OnMenu) lastDispFoodNo = foodNo;
        UpdateFoodData();
    }

    public void DispLastRecipi() => InitSetup(lastDispFoodNo, RecipeDetailMode.OnMenu);

    public void UpdateFoodData()
    {
        // A level of 0 means the dish is not developed, and its name, level and price are then
        // shown as blanks.
        var (food, developed) = (CO.MDR.GetMstFood(foodNo), Level > 0);
        picture.Show(foodNo, developed);
        Name.Text = developed ? food.LocalizedName() : Blanks.Name;
        description.Text = developed ? food.LocalizedDesc() : L10n.Get("ui.restaurant.undeveloped");
        (Lv.Text, Lv.Color) = developed ? (NumberTexts.Level(Level), Theme.Green) : (Blanks.Value, Theme.Grey);
        MoneyTx.Text = developed ? CO.GetFoodPrice(foodNo, Level).Plain() : Blanks.Value;

        DevBtn.Visible = !developed;
        LvUpBtn.Visible = developed && Level < CO.RECIPI_LV_MAX;
        SetBtn.Visible = developed && dispMode == RecipeDetailMode.Set;
        ReleaseBtn.Visible = IrekaeBtn.Visible = developed && dispMode == RecipeDetailMode.OnMenu;

        FoodEvaListCon.InitSetup(CO.GetEvaInfoForMenu(foodNo));
        UpdateFoodCntProc();
    }

    /// <summary>Follows a change of the warehouse's stock.</summary>
    public void UpdateFoodCnt()
    {
        // Stock affects neither level nor price, so redrawing the ingredients is enough here.
        UpdateFoodCntProc();
        if (RecipiDevDialogCon.Visible) RecipiDevDialogCon.UpdateData();
    }

    public void Celebrate() => picture.Celebrate();

    public void PushSetBtn()
    {
        GM.ExecTutorialTrg(TutorialTask.CookSetTask);
        // SetFood only writes to the save, so it must come before CloseProc, which redraws the
        // menu.
        RecipiPanelCon.SetFood(foodNo);
        UICon.HideRecipiListUI();
        CloseProc();
    }

    public void PushReleaseBtn()
    {
        RecipiPanelCon.ReleaseFood();
        CloseProc();
    }

    public void PushIrekaeBtn()
    {
        // The dish stays in its slot until another is set, so leaving the list without a choice
        // changes nothing.
        CloseProc();
        UICon.RecipiListUICon.InitSetup(RecipeListMode.Replace);
    }

    public void PushDevBtn() => RecipiDevDialogCon.InitSetup(foodNo);

    public void CloseProc()
    {
        RecipiPanelCon.UpdateMenuList();
        CanvasEnable(false);
    }

    private void UpdateFoodCntProc() => ingredients.Show(CO.MDR.GetMstFood(foodNo).Ingredients, revealed: Level > 0);
}

/*
 * Shows what the next level of a dish costs and brings, and carries it out. InitSetup stores only
 * the dish number; cost, limit and displayed values are worked out from the saved level whenever
 * they are needed. PushExecBtn checks the stock, takes the ingredients, changes the level, and
 * then refreshes the detail screen and the recipe list. Developing closes the dialog, while
 * levelling up leaves it open for the next step.
 */
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Restaurant.Widgets;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;
using Quelmar.Game.Screens.Widgets.Scenery;

namespace Quelmar.Game.Screens.Restaurant;

/// <summary>Spends ingredients to develop a dish or to raise its level.</summary>
public sealed class RecipiDevDialogController : CommonBaseClass
{
    /// <summary>
    /// Stands in for the count at the top level, where there is no next level to look up.
    /// UpdateData hides ExecBtn there.
    /// </summary>
    private const int NoCost = -1;

    private readonly RecipiDetailUIController RecipiDetailUICon;
    private readonly DishPicture picture = new();
    private readonly Label TitleTx = new(TextStyle.Heading.Centered());
    private readonly StatRow level = new("icons/star", "ui.restaurant.level");
    private readonly StatRow price = new(Currency.Gold.Icon, "ui.restaurant.price");
    private readonly IngredientList ingredients = new();
    private readonly Button ExecBtn;

    private int foodNo;

    public RecipiDevDialogController(RecipiDetailUIController screen)
        : base(screen)
    {
        RecipiDetailUICon = screen;
        ExecBtn = new Button(null, ButtonKind.Spend, PushExecBtn) { Name = "Cook", Icon = "icons/cooking" }.Size(720, 156);
        Add(new Dialog("ui.restaurant.test-kitchen", PushCloseBtn)
        {
            new Row(Theme.GapLarge) { picture.Size(560, 440), new Column { level, price }.Grow() }.Width(1500),
            TitleTx,
            ingredients,
            ExecBtn,
        });
    }

    private FoodInfoData TargetData => CO.GetFoodInfoForSaveData(foodNo);

    private bool IsAtTop => TargetData.foodLv >= CO.RECIPI_LV_MAX;

    /// <summary>The next level takes the same amount of every ingredient.</summary>
    private IEnumerable<(int ItemNo, int Count)> Cost
    {
        get
        {
            // The cost is stored with the level to be reached: an undeveloped dish at 0 reads
            // entry 1, and a dish at level 3 reads entry 4.
            var count = IsAtTop ? NoCost : CO.MDR.GetMstLvGold(TargetData.foodLv + 1).food;
            return CO.MDR.GetMstFood(foodNo).Ingredients.Select(need => (need.ItemNo, count));
        }
    }

    public void InitSetup(int argFoodNo)
    {
        CanvasGroupEnable(true);
        foodNo = argFoodNo;
        UpdateData();
    }

    public void UpdateData()
    {
        // A saved level below 0 is treated as 0, so the next step shown is level 1.
        var lv = Math.Max(TargetData.foodLv, 0);
        picture.Show(foodNo, developed: lv > 0);
        ShowStep(level, lv, at => at);
        ShowStep(price, lv, at => CO.GetFoodPrice(foodNo, at));
        TitleTx.SetKey(IsAtTop ? "code.recipidevdialogcontroller_46" : "code.recipidevdialogcontroller_51");
        // The ingredients are revealed even for an undeveloped dish, unlike on the detail screen,
        // because the player is about to spend them.
        ingredients.Show(Cost, revealed: true);
        ExecBtn.Visible = !IsAtTop;
        ExecBtn.Text = L10n.Get(lv > 0 ? "code.recipidevdialogcontroller_80" : "code.recipidevdialogcontroller_75");
    }

    /// <summary>
    /// Every ingredient must be in stock in the full amount, with worn items left out. A dish
    /// without ingredients passes.
    /// </summary>
    public bool AbleExecCheck() => Cost.All(need => CO.GetItemCntForSoko(need.ItemNo, includeWorn: false) >= need.Count);

    public void PushExecBtn()
    {
        // The whole cost is checked before anything is taken, so a refusal leaves the stock
        // untouched.
        if (!AbleExecCheck())
        {
            GM.DispAlert(L10n.Get("code.recipidevdialogcontroller_134"));
            return;
        }

        SFX.PlayLvUpSE();
        // Cost follows the current level, so the ingredients must be taken before it rises. After
        // a rise from 3 to 4, this would charge the price of level 5.
        foreach (var (itemNo, count) in Cost)
        {
            CO.DecreaseItemForItemNo(itemNo, count);
        }

        if (TargetData.foodLv > 0) LevelUp();
        else Develop();
        // Comes after the level change, so that the price, level and buttons on the detail screen
        // match it.
        RecipiDetailUICon.UpdateFoodData();
        UICon.UpdateRecipiListUI();
    }

    public void PushCloseBtn() => CanvasGroupEnable(false);

    /// <summary>
    /// At level 2 the row shows the values for 2 and 3. At level 0 the current value is blank, and
    /// at the top level the next one is empty.
    /// </summary>
    private void ShowStep(StatRow row, int lv, Func<int, int> valueAt) =>
        (row.Value, row.Next) = (lv > 0 ? valueAt(lv).Plain() : Blanks.Value, IsAtTop ? "" : valueAt(lv + 1).Plain());

    private void Develop()
    {
        TargetData.ReleaseProc();
        CO.UpdateFoodZukanSt(foodNo);
        // This dialog's picture goes out of sight here, so the detail screen's picture celebrates
        // instead.
        CanvasGroupEnable(false);
        RecipiDetailUICon.Celebrate();
    }

    private void LevelUp()
    {
        TargetData.LvUpProc();
        CO.AddNormalMissionCnt(NM_MENU.RECIPI_LVUP, saveFlg: false);
        // The dialog stays open, so it must show the new level and the cost of the one after it.
        UpdateData();
        picture.Celebrate();
    }
}

/*
 * Manages the menu stored in Save.MenuList, where each slot holds a dish number or -1.
 * PushFoodElement remembers the pressed slot, and SetFood or ReleaseFood later changes it. Neither
 * redraws anything, so UpdateMenuList must follow; it refreshes the cards and works out the
 * ratings and Save.Shukyaku. InitSetup must come first, as it sets the number of open slots.
 */
using Quelmar.Game.Screens.Common;

namespace Quelmar.Game.Screens.Restaurant;

/// <summary>The menu tab: the dishes on offer, their summed ratings, and how many customers those draw.</summary>
public sealed partial class RecipiPanelController
{
    private const int INIT_MENU_CNT = 1;
    private const int NoDish = -1;

    /// <summary>
    /// Has to survive the visit to the list and detail screens, since the choice made there is
    /// written to this slot.
    /// </summary>
    private int selectedFrameNo;
    private int ableMenuCnt;

    private static IEnumerable<int> Dishes => Save.MenuList.Take(CO.MENU_MAX).Where(foodNo => foodNo != NoDish);

    private static IEnumerable<int> Developed => Save.FoodInfoList.Where(dish => dish.foodLv > 0).Select(dish => dish.foodNo);

    public static int GetReleaseFoodCnt() => Developed.Count();

    public void InitSetup()
    {
        // The cast drops any fraction. A shop value of 2 gives 1 + 2 = 3 open slots, numbered 0 to
        // 2.
        ableMenuCnt = INIT_MENU_CNT + (int)CO.GetShopKyokaValue(GOLD_KYOKA_MENU.MENU);
        UpdateMenuList();
    }

    public void UpdateMenuList()
    {
        foreach (var (slot, card) in FoodElement.Index())
        {
            var foodNo = Save.MenuList[slot];
            card.Interactable = slot < ableMenuCnt;
            // Only an empty slot can be drawn as locked; a dish in a closed slot is still shown,
            // but cannot be pressed.
            if (foodNo == NoDish) card.DispEmpData(locked: !card.Interactable);
            else card.InitSetup(foodNo);
        }

        CalcEva();
        FoodEnoughCheck();
    }

    public void PushFoodElement(int n)
    {
        GM.ExecTutorialTrg(TutorialTask.MenuTask);
        selectedFrameNo = n;
        if (Save.MenuList[n] == NoDish) UICon.RecipiListUICon.InitSetup(RecipeListMode.Fill);
        else UICon.RecipiDetailUICon.InitSetup(Save.MenuList[n], RecipeDetailMode.OnMenu);
    }

    /// <summary>Fills the open slots: with all developed dishes when they are too few, otherwise by lot.</summary>
    public void PushAutoBtn()
    {
        var developed = Developed.Order().ToList();
        // With 2 developed dishes and 3 open slots, both are placed in order of number and the
        // third slot is emptied. With 5 dishes, three different ones are drawn, because each is
        // removed from the list once placed.
        var byLot = GetReleaseFoodCnt() >= ableMenuCnt;
        for (var slot = 0; slot < ableMenuCnt; slot++)
        {
            Save.MenuList[slot] = developed.Count == 0 ? NoDish : developed[byLot ? Dice.Range(0, developed.Count) : 0];
            // Remove fails for an empty slot, so only slots that received a dish celebrate.
            if (developed.Remove(Save.MenuList[slot])) FoodElement[slot].Celebrate();
        }

        UpdateMenuList();
    }

    public void PushRecipiListBtn() => UICon.RecipiListUICon.InitSetup(RecipeListMode.Browse);

    public void SetFood(int foodNo)
    {
        // A dish may stand in one slot only, so its old place is emptied first. Moving dish 7 from
        // slot 0 to slot 2 leaves slot 0 empty.
        for (var slot = 0; slot < CO.MENU_MAX; slot++)
        {
            if (Save.MenuList[slot] == foodNo) Save.MenuList[slot] = NoDish;
        }

        Save.MenuList[selectedFrameNo] = foodNo;
        FoodElement[selectedFrameNo].Celebrate();
    }

    public void ReleaseFood() => Save.MenuList[selectedFrameNo] = NoDish;

    public void CloseProc() => GM.VillageMg.UpdateCreateVillagerParam();

    private void FoodEnoughCheck()
    {
        foreach (var (card, foodNo) in FoodElement.Zip(Save.MenuList))
        {
            // The icon appears when the ingredient check fails. Empty slots are ruled out first,
            // so -1 never reaches that check.
            card.UpdateFoodEnoughIcon(foodNo != NoDish && !CO.CheckFoodNeedMt(foodNo));
        }
    }

    /// <summary>
    /// Adds up each rating over the menu, then takes the mean of the totals plus the highest and
    /// the lowest. Three totals of 6, 3 and 0 would give 3 + 6 + 0 = 9, and an empty menu gives 0.
    /// </summary>
    private void CalcEva()
    {
        var totals = new float[CO.FOOD_EVA_CNT];
        foreach (var (k, rating) in Dishes.SelectMany(foodNo => CO.GetEvaInfoForMenu(foodNo).evaValue.Index()))
        {
            totals[k] += rating;
        }

        FoodEvaListCon.InitSetup(new FoodEvaInfo(totals));

        // Sum() would add in double precision.
        Save.Shukyaku = (totals.Aggregate((sum, total) => sum + total) / CO.FOOD_EVA_CNT) + (totals.Max() + totals.Min());
        Shukyaku.Text = Save.Shukyaku.OneDecimal();
    }
}

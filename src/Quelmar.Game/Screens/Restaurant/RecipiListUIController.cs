/*
 * Shows a card for each dish and opens the detail screen for the one pressed. The mode given to
 * InitSetup decides the hint, whether the detail screen may set the dish, and where closing leads.
 * The cards are created once, and UpdateAllData refreshes them on opening and after later changes.
 */
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Restaurant.Widgets;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Restaurant;

/// <summary>Every dish there is, developed or not, to look at or to choose for the menu.</summary>
public sealed class RecipiListUIController(GameManager gm) : UIBaseClass(gm)
{
    private const int Columns = 5;

    private readonly ScrollList list = [];
    private readonly Label hint = new(TextStyle.Muted);

    private RecipeListMode dispKbn;

    /// <summary>
    /// A card's index is its dish number, so dish numbers must run from 0 without gaps.
    /// </summary>
    private FoodSelectElementController[] ElementTable => field ??=
    [
        .. Enumerable.Range(0, CO.MDR.GetMstFoodCnt()).Select(foodNo =>
            new FoodSelectElementController(() => PushElement(foodNo)).Named($"Dish {foodNo}")),
    ];

    public bool IsBrowsing => dispKbn == RecipeListMode.Browse;

    /// <summary>
    /// Only the first MENU_MAX entries count as the menu. Empty slots hold -1, which matches no
    /// card.
    /// </summary>
    public static bool GetMenuSet(int foodNo) => Save.MenuList.Take(CO.MENU_MAX).Contains(foodNo);

    public void InitSetup(RecipeListMode argDispKbn)
    {
        CanvasEnable(true);
        dispKbn = argDispKbn;
        hint.SetKey(IsBrowsing ? "ui.restaurant.browse-hint" : "ui.restaurant.choose-hint");
        UpdateAllData();
        list.Position = 1;
    }

    public void UpdateAllData()
    {
        foreach (var (foodNo, card) in ElementTable.Index())
        {
            card.InitSetup(foodNo);
            card.EnableHide(GetMenuSet(foodNo));
        }
    }

    public void PushElement(int n)
    {
        GM.ExecTutorialTrg(TutorialTask.CookSelectTask);
        // Fill and Replace both lead to Set, because a slot has been chosen in both cases. Browse
        // has no chosen slot, so the detail screen must not offer to set the dish.
        UICon.RecipiDetailUICon.InitSetup(n, IsBrowsing ? RecipeDetailMode.Browse : RecipeDetailMode.Set);
    }

    public void PushCloseBtn()
    {
        CanvasEnable(false);
        // Only a replacement starts from a dish's detail screen, so only then is that screen
        // brought back.
        if (dispKbn == RecipeListMode.Replace) UICon.RecipiDetailUICon.DispLastRecipi();
    }

    protected override Widget Build()
    {
        // The grid holds the cards of ElementTable themselves, so refreshing a card changes the
        // screen without a rebuild.
        list.Add(new Grid(Columns, Theme.Gap) { ElementTable.Select(card => card.Height(840)) });
        var legend = Rating.All.Select(rating =>
            new Row(Theme.GapSmall) { new Image(rating.Icon, 64), new KeyLabel(rating.TitleKey, TextStyle.Small) });
        return new Page("icons/book", "ui.restaurant.recipes", PushCloseBtn)
        {
            new Panel { new Row(Theme.GapLarge) { hint.Grow(), legend }.Padding(left: Theme.Gap, right: 64), list },
        };
    }
}

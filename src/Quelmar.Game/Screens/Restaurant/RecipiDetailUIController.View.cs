/*
 * Lays out the screen for one dish: its picture beside a column of facts, with a row of action
 * buttons at the end. The widgets are built once, and UpdateFoodData fills them and decides which
 * buttons are visible. The development dialog shares the Stack with the page and is opened by
 * PushDevBtn.
 */
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Restaurant.Widgets;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;
using Quelmar.Game.Screens.Widgets.Scenery;

namespace Quelmar.Game.Screens.Restaurant;

public sealed partial class RecipiDetailUIController
{
    private readonly DishPicture picture = new();
    private readonly Label Name = new(TextStyle.Title.Sized(76));
    private readonly Label description = new(TextStyle.Muted) { Wrap = true, MinHeight = 124 };
    private readonly Chip Lv = new(Theme.Green);
    private readonly Pill MoneyTx = new(Currency.Gold.Icon);
    private readonly FoodEvaListController FoodEvaListCon = new();
    private readonly IngredientList ingredients = new();

    private RecipiDevDialogController RecipiDevDialogCon => field ??= new(this);

    /// <summary>
    /// This button and LvUpBtn run the same handler, since the dialog tells developing from
    /// levelling by the saved level. UpdateFoodData shows at most one of the two.
    /// </summary>
    private Button DevBtn =>
        field ??= new("code.recipidevdialogcontroller_75", ButtonKind.Spend, PushDevBtn) { Name = "Develop" };

    private Button LvUpBtn =>
        field ??= new("code.recipidevdialogcontroller_80", ButtonKind.Spend, PushDevBtn) { Name = "Level up" };

    private Button SetBtn => field ??= new("ui.restaurant.set", ButtonKind.Go, PushSetBtn) { Name = "Set dish" };

    private Button ReleaseBtn => field ??= new("ui.restaurant.remove", ButtonKind.Danger, PushReleaseBtn);

    private Button IrekaeBtn => field ??= new("ui.restaurant.replace", ButtonKind.Neutral, PushIrekaeBtn);

    protected override Widget Build()
    {
        // The row holds all the buttons, but the visible ones depend on mode and level. A dish on
        // the menu below the top level shows release, replace and level up; a browsed dish at the
        // top level shows none.
        Button[] buttons = [ReleaseBtn, IrekaeBtn, DevBtn, LvUpBtn, SetBtn];
        var facts = new Column
        {
            new Row { Name.Grow(), Lv, MoneyTx.Width(340) },
            description,
            FoodEvaListCon,
            new Heading("ui.restaurant.per-serving").Margin(top: Theme.Gap),
            ingredients,
            new Spacer(),
            new Row { buttons.Select(button => button.Height(156).Grow()) },
        };
        // Closing goes through CloseProc, so the menu panel is refreshed however the player
        // leaves.
        return new Stack
        {
            new Dialog("ui.restaurant.recipe", CloseProc) { new Row(56) { picture.Width(1200), facts.Grow() }.Size(2700, 1360) },
            RecipiDevDialogCon,
        };
    }
}

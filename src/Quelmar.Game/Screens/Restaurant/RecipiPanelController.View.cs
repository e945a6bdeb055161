/*
 * Builds the menu tab: a row of dish cards, and under it the summed ratings, the number of
 * customers and two buttons. The constructor fills in no saved data. InitSetup must run before the
 * tab is used, and UpdateMenuList then fills the cards and figures from the save.
 */
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Restaurant.Widgets;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Restaurant;

public sealed partial class RecipiPanelController : CommonBaseClass
{
    /// <summary>
    /// Card and slot share one index, so FoodElement[2] shows Save.MenuList[2].
    /// </summary>
    private readonly FoodSelectElementController[] FoodElement;
    private readonly FoodEvaListController FoodEvaListCon = new();
    private readonly Label Shukyaku = new(TextStyle.Title.Sized(112).Centered().Colored(Theme.Good));

    public RecipiPanelController(UIBaseClass screen)
        : base(screen)
    {
        // Cards are made for closed slots as well, and UpdateMenuList makes those unresponsive.
        // Opening a slot later therefore needs no new widgets.
        FoodElement = [.. Enumerable.Range(0, CO.MENU_MAX).Select(slot =>
            new FoodSelectElementController(() => PushFoodElement(slot)).Named($"Menu slot {slot}"))];

        var draw = new Well
        {
            new Row(Theme.GapLarge)
            {
                new Image("customers/0", 260) { Scale = 1.3f },
                new Column(0)
                {
                    new KeyLabel("ui.restaurant.draw", TextStyle.Heading.Centered()),
                    Shukyaku,
                    new KeyLabel("ui.restaurant.draw-hint", TextStyle.Note.Centered()) { Wrap = true },
                }.Grow(),
            }.Grow(),
        };
        var buttons = new Column
        {
            new Button("ui.restaurant.recipes", ButtonKind.Neutral, PushRecipiListBtn) { Icon = "icons/book" }.Size(520, 168),
            new Button("ui.restaurant.auto", ButtonKind.Go, PushAutoBtn) { Icon = "icons/dice" }.Size(520, 168),
        };
        // The grid has MENU_MAX columns and as many cards, which keeps the menu in a single row.
        Add(new Column
        {
            new Panel { new Grid(CO.MENU_MAX, Theme.Gap) { FoodElement.Select(card => card.Height(950)) } }.Grow(),
            new Panel { new Row(Theme.GapLarge) { FoodEvaListCon.Grow(), draw.Width(1040), buttons } },
        });
    }
}

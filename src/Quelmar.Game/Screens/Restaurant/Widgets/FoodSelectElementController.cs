/*
 * Draws a dish card with two faces stacked on each other: the dish itself, and a vacancy for an
 * empty or locked place. InitSetup shows the first and DispEmpData the second, each hiding the
 * other. InitSetup also clears the out-of-stock chip and the background, so UpdateFoodEnoughIcon
 * and EnableHide have to come after it. The screen that owns the card supplies the click action.
 */
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Frames;
using Quelmar.Game.Screens.Widgets.Scenery;

namespace Quelmar.Game.Screens.Restaurant.Widgets;

/// <summary>The card of one dish, on the menu or in the recipe list; on the menu it may also stand empty.</summary>
public sealed class FoodSelectElementController : Card
{
    private static readonly Skin Served = new RoundedSkin(Theme.Blue.Pale(0.75f), 28, Theme.Blue, 5);

    private readonly DishPicture picture = new();
    private readonly Label FoodName = new(TextStyle.Heading.Centered()) { Height = 72 };
    private readonly Label FoodDis = new(TextStyle.Note.Sized(34).Centered()) { Wrap = true, Height = 132 };
    private readonly Chip FoodLv = new(Theme.Green);
    private readonly Chip FoodEnoughIcon = new(Theme.Red, "ui.restaurant.out-of-stock");
    private readonly Chip HideTx = new(Theme.Blue, "code.recipilistuicontroller_36");
    private readonly Label MoneyTx = new(TextStyle.Value);
    private readonly Label[] EvaValueTx = [.. Rating.All.Select(_ => new Label(TextStyle.Small))];
    private readonly Medallion vacancyIcon = new("icons/plus", 190, Theme.Green);
    private readonly Image padlock = new("icons/lock", 150);
    private readonly Label vacancyText = new(TextStyle.Muted.Centered()) { Wrap = true };
    private readonly Column face;
    private readonly Column vacancy;

    public FoodSelectElementController(Action onClick)
        : base(onClick)
    {
        // Pairs icons with value labels by position; EvaValueTx is itself built from Rating.All,
        // so the two have equal length.
        var ratings = Rating.All.Zip(EvaValueTx, (rating, value) => new Row(6) { new Image(rating.Icon, 48), value.Grow() });
        face = new Column(Theme.GapSmall)
        {
            picture.Grow(),
            FoodName,
            new Row(Theme.GapSmall) { FoodLv, new Spacer(), new Image(Currency.Gold.Icon, 60), MoneyTx },
            FoodDis,
            new Well { new Grid(3, 6) { ratings } }.Padding(16, Theme.GapSmall),
        };
        vacancy = new Column(Theme.Gap, Align.Center) { vacancyIcon, padlock, vacancyText };
        Content.Padding = 20;
        var marks = new Stack { FoodEnoughIcon, HideTx.Hidden() }.At(Anchor.Top).Margin(16);
        Add(new Stack { face, vacancy, marks }.Grow());
    }

    /// <summary>
    /// Fills the card from the master data and the saved level. A level of 0 means the dish is not
    /// developed: the card then shows blanks for name, description, level, price and ratings, and a
    /// grey level chip.
    /// </summary>
    public void InitSetup(int foodNo)
    {
        var (food, lv) = (CO.MDR.GetMstFood(foodNo), CO.GetFoodInfoForSaveData(foodNo).foodLv);
        var developed = lv > 0;
        (face.Visible, vacancy.Visible, FoodEnoughIcon.Visible, Background) = (true, false, false, null);
        picture.Show(foodNo, developed);
        FoodLv.Color = developed ? Theme.Green : Theme.Grey;
        (FoodName.Text, FoodDis.Text, FoodLv.Text, MoneyTx.Text) = developed
            ? (food.LocalizedName(), food.LocalizedDesc(), NumberTexts.Level(lv), CO.GetFoodPrice(foodNo, lv).Plain())
            : (Blanks.Name, Blanks.Name, Blanks.Name, Blanks.Name);
        // Values are matched to labels by position, so evaValue must follow the order of
        // Rating.All, whose icons stand beside the labels.
        foreach (var (label, rating) in EvaValueTx.Zip(CO.GetEvaInfoForMenu(foodNo).evaValue))
        {
            label.Text = developed ? rating.Plain() : Blanks.Value;
        }
    }

    /// <summary>
    /// Turns the card into a vacancy: a padlock on a well background when locked, a plus on no
    /// background when free. The dish labels keep their old text behind the hidden face until the
    /// next InitSetup.
    /// </summary>
    public void DispEmpData(bool locked)
    {
        (face.Visible, vacancy.Visible, FoodEnoughIcon.Visible) = (false, true, false);
        Background = locked ? Skins.Well : null;
        (vacancyIcon.Visible, padlock.Visible) = (!locked, locked);
        vacancyText.SetKey(locked ? "ui.restaurant.slot-locked" : "ui.restaurant.slot-empty");
    }

    /// <summary>
    /// InitSetup and DispEmpData both switch this chip off, so call it after them.
    /// </summary>
    public void UpdateFoodEnoughIcon(bool lacking) => FoodEnoughIcon.Visible = lacking;

    /// <summary>Marks the dish as on the menu already, which leaves nothing to choose.</summary>
    public void EnableHide(bool onMenu) => (HideTx.Visible, Interactable, Background) = (onMenu, !onMenu, onMenu ? Served : null);

    public void Celebrate() => picture.Celebrate();
}

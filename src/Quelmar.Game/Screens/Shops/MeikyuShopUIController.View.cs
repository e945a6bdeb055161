/*
 * Lays out the trial shop: the list of offers in one panel, and the chosen item, the keeper and
 * the buy button in the other. UpdateShopItem rebuilds the rows from the saved list and then
 * clears the choice, while ShowSelection brings the rows, the item panel and the button into line
 * with one offer or with none.
 */
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Items.Panels;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;
using Quelmar.Game.Screens.Widgets.Scenery;
using Quelmar.Game.Village.Figures;

namespace Quelmar.Game.Screens.Shops;

public sealed partial class MeikyuShopUIController
{
    private readonly KeeperScene keeper = new(NPCKind.Master, fullLength: false);
    private readonly ScrollList TargetScrollRect = new(16);
    private readonly ItemInfoElementController SelectedItemInfoCon =
        new(ItemPanelStyle.Large) { EmptyHintKey = "ui.shop.trial.choose", EmptyPicture = { Key = "icons/sword" } };

    private MeikyuShopElementController[] elementList = [];

    private Button BuyBtn => field ??= new Button("ui.shop.buy", ButtonKind.Spend, PushBuyBtn).Named("Buy");

    protected override Widget Build() => new Page("icons/store", "ui.shop.trial", PushCloseBtn)
    {
        new Panel { TargetScrollRect }.Grow(1.5f),
        new Panel { SelectedItemInfoCon.At(Anchor.MiddleBand), keeper.Grow(), BuyBtn.At(Anchor.MiddleBand) },
    }.WithBar(new CurrencyPill(Currency.TrialGem)).With(page => page.Wall = Theme.StoneWall);

    /// <summary>Lists the offers anew, with none chosen.</summary>
    private void UpdateShopItem(string keeperLine)
    {
        // New rows are needed because a row fixes its sold state when it is made. Each click
        // passes its position in Save.MeikyuShopList, so the rows must be rebuilt whenever that
        // list is replaced.
        elementList =
        [
            .. Save.MeikyuShopList.Select((offer, n) =>
                new MeikyuShopElementController(offer, () => PushSelectBtn(n)).Named($"Offer {n}")),
        ];
        TargetScrollRect.Clear();
        TargetScrollRect.Add(elementList.AsEnumerable());
        keeper.Say(keeperLine);
        InitSelect();
    }

    private void ShowSelection(CommonItemData? offer)
    {
        foreach (var row in elementList)
        {
            // With no offer given, this unmarks every row.
            row.Selected = row.Offer == offer;
        }

        // Only the presence of a choice counts here; PushBuyBtn checks the sale state and the
        // price.
        BuyBtn.Interactable = offer is not null;
        if (offer is null)
        {
            SelectedItemInfoCon.DispEmpData();
            BuyBtn.SetPrice(Currency.TrialGem.Icon, Blanks.Value);
            return;
        }

        SelectedItemInfoCon.InitSetup(offer);
        BuyBtn.SetPrice(Currency.TrialGem, offer.MShopMt);
    }
}

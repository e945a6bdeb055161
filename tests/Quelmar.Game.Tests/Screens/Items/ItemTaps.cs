using Quelmar.Game.Screens.Items.Cells;

namespace Quelmar.Game.Tests.Screens.Items;

/// <summary>Finds items on the screen by what they are rather than by where they stand.</summary>
internal static class ItemTaps
{
    public static TestGame TapItem(this TestGame game, CommonItemData item) =>
        game.Tap(game.All<ItemElementBtnController>().First(cell => cell.crData == item && cell.OnClick is not null));

    public static TestGame AtForge(this TestGame game, CommonItemData item)
    {
        game.UICon.DispBlacksmithUI();
        return game.TapItem(item);
    }

    public static TestGame AtHero(this TestGame game, int soldierNo)
    {
        game.UICon.DispMemberInfoUI(soldierNo, HeroDetailMode.Slot);
        return game.Tap("ui.heroes.battle");
    }

    /// <summary>Brings an ingredient that the warehouse does not hold, as a carrier does behind any screen.</summary>
    public static TestGame Deliver(this TestGame game, int ingredientNo = 0)
    {
        CO.AddItemToSoko(CO.CreateItemData(ingredientNo, 5));
        return game;
    }

    public static string[] Texts(this Widget widget) =>
        [.. widget.VisibleWidgets().OfType<Label>().Select(label => label.PlainText).Where(text => text.Length > 0)];
}

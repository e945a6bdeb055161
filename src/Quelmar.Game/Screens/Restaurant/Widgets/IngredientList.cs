using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Items.Cells;
using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Restaurant.Widgets;

/// <summary>Up to four ingredients by name, each with the amount needed and the amount in the warehouse.</summary>
public sealed class IngredientList() : Grid(2, Theme.GapSmall)
{
    public void Show(IEnumerable<(int ItemNo, int Count)> ingredients, bool revealed)
    {
        Clear();
        foreach (var (itemNo, count) in ingredients)
        {
            var amounts = new NeedMtElementController();
            if (revealed) amounts.InitSetup(itemNo, count);
            else amounts.NotRelease(itemNo);

            var name = revealed ? CO.MDR.GetMstItem(itemNo).LocalizedName() : Blanks.Name;
            amounts.Insert(1, new Label(TextStyle.Body, name).Grow());
            Add(amounts.Background(Skins.Well).Padding(12, 12, 32, 12));
        }
    }
}

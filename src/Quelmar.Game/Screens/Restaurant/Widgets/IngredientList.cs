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

            var name =
                new Label(TextStyle.Note.RightAligned(), revealed ? CO.MDR.GetMstItem(itemNo).LocalizedName() : Blanks.Name);
            Add(new Row { amounts, name.Grow() }.Background(Skins.Well).Padding(12, 12, 32, 12));
        }
    }
}

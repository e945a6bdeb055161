using Quelmar.Game.Figures;
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.StoreLevel;

/// <summary>One dish with its sales of today. A dish that has not been developed keeps its name secret.</summary>
public sealed class UriageElementController : Card
{
    private readonly Medallion ItemCon;
    private readonly Label FoodNameTx = new(TextStyle.Body);
    private readonly Label FoodDisTx = new(TextStyle.Muted);

    public UriageElementController(int foodNo)
    {
        (FoodNo, Content.Padding) = (foodNo, new Insets(24, 18));
        ItemCon = new Medallion(ArtKeys.Dish(foodNo), 170);
        Add([ItemCon, new Column(8) { FoodNameTx, FoodDisTx }.Grow()]);
    }

    public int FoodNo { get; }

    /// <summary>Whether the dish had been developed when the screen opened.</summary>
    public bool AbleElement { get; private set; }

    public void InitSetup()
    {
        AbleElement = CO.GetFoodInfoForSaveData(FoodNo).foodLv > 0;
        FoodNameTx.Text = AbleElement ? CO.MDR.GetMstFood(FoodNo).LocalizedName() : Blanks.Title;
        (FoodDisTx.Visible, ItemCon.Image.Grey, Opacity) = (AbleElement, !AbleElement, AbleElement ? 1 : 0.5f);
    }

    public void UpdateUriage(long uriage) =>
        (FoodDisTx.Text, FoodDisTx.Color) =
            (L10n.Get("code.uriageelementcontroller_30") + CO.GetKMDisp(uriage), uriage > 0 ? Theme.Good : Theme.Wood.Shade);
}

/*
 * Shows one set of rewards as a row of three captioned cells above a panel for the equipment.
 * InitSetup fills it and Reveal then animates what is there, so Reveal has to come second. The
 * cells are made anew by each InitSetup, while the equipment panel is kept and refilled.
 */
using Quelmar.Game.Battle.Effects;
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Items.Cells;
using Quelmar.Game.Screens.Items.Panels;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets.Flourishes;

namespace Quelmar.Game.Screens.Results;

/// <summary>One set of a stage's rewards: souls, two ingredients and a piece of equipment.</summary>
public sealed class SpoilsView : Column
{
    private const float CellSide = 270;
    private const float RevealGapSeconds = 0.12f;

    private readonly Row cells = new();
    private readonly ItemInfoElementController equipment = new();

    public SpoilsView()
        : base(32) => Add([cells, equipment.Background(new RoundedSkin(Theme.Cream, 28, Theme.Pine.Shade, 5)).Padding(24)]);

    public void InitSetup(long souls, CommonItemData mt0, CommonItemData mt1, CommonItemData sobi)
    {
        var soulCell = new ItemElementBtnController(CellSide);
        soulCell.DispMtImg(Currency.Soul);
        soulCell.CntTxDisp(souls);
        // Without this, a second InitSetup would add three more cells beside the old ones.
        cells.Clear();
        cells.Add([Captioned(soulCell, L10n.Get("ui.result.souls")), Material(mt0), Material(mt1)]);
        equipment.InitSetup(sobi);
    }

    /// <summary>Pops the rewards in, one after another.</summary>
    public void Reveal(Behaviour animator)
    {
        // The equipment comes last: the three cells start at 0, 0.12 and 0.24 seconds, the
        // equipment at 0.36.
        foreach (var (order, reward) in cells.Children.Append(equipment).Index())
        {
            animator.Pop(reward, delay: order * RevealGapSeconds);
        }
    }

    /// <summary>
    /// An empty item still gives a cell with a blank caption, so the row keeps its three columns,
    /// and its number is not looked up in the master data.
    /// </summary>
    private static Column Material(CommonItemData item)
    {
        var cell = new ItemElementBtnController(CellSide);
        if (item.IsEmpty) return Captioned(cell, "");

        cell.DispOnlyItemImgCnt(item.ItemNo, item.ItemCnt);
        return Captioned(cell, CO.MDR.GetMstItem(item.ItemNo).LocalizedName());
    }

    private static Column Captioned(ItemElementBtnController cell, string name) =>
        new Column(Theme.GapSmall) { cell, new Label(TextStyle.Body.Centered(), name).Height(60) }.Grow();
}

using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Items.Cells;

/// <summary>An ingredient of a recipe, with how many are needed and how many the warehouse holds.</summary>
public sealed class NeedMtElementController : Row
{
    private readonly ItemElementBtnController ItemElementBtnCon;
    private readonly Label ItemCntTx = new(TextStyle.Body);

    public NeedMtElementController(float cellSize = 130)
        : base(16) => Add([ItemElementBtnCon = new(cellSize), ItemCntTx]);

    /// <summary>A need below zero stands for none.</summary>
    public void InitSetup(int itemNo, int needCnt)
    {
        ItemElementBtnCon.DispOnlyItemImg(itemNo);
        var have = CO.GetItemCntForSoko(itemNo, includeWorn: false);
        var need = needCnt < 0 ? Blanks.Value : ColorTags.Tag(needCnt.Plain(), have < needCnt ? Theme.Bad : Theme.Good);
        ItemCntTx.Text = $"{need}/{have.Plain()}";
    }

    public void NotRelease(int itemNo)
    {
        ItemElementBtnCon.DispOnlyItemImg(itemNo, known: false);
        ItemCntTx.Text = "--/--";
    }
}

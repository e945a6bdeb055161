/*
 * Shows one artifact as a card with its picture, name and level gauge. It is filled only in the
 * constructor, so a changed level needs a new card, which the collection screen makes by
 * rebuilding its table.
 */
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Artifacts;

/// <summary>One artifact of the collection, with its level. Only one that has been found answers a press.</summary>
public sealed class HoguBtnController : Card
{
    public HoguBtnController(AF_MENU hihoNo, int haveCnt, Action onClick)
        : base(onClick)
    {
        // A count of 0 means not found: the press is off, the picture dark and the name blank.
        var (found, maxCnt) = (haveCnt > 0, HoguRouletteUIController.GetCap(hihoNo));
        (Name, Interactable, Height, Content.Padding) = ($"Artifact {(int)hihoNo}", found, 412, new Insets(18, 16));
        var icon = new HoguIconController(hihoNo, 200);
        if (found) icon.IconNotBlackOut();
        else icon.IconBlackOut();

        var name = found ? CO.MDR.GetMstHogu(hihoNo).LocalizedName() : Blanks.Name;
        // With 15 of 30 the gauge is half full and teal; at the cap it turns amber.
        Add(new Column(4, Align.Center)
        {
            icon,
            new Label(TextStyle.Small.Centered().Sized(40), name) { Wrap = true }.Height(108),
            new Gauge(haveCnt < maxCnt ? Theme.Teal : Theme.Amber)
            {
                Fill = (float)haveCnt / maxCnt,
                Text = HoguRouletteUIController.LevelText(hihoNo),
            },
        }.Grow());
    }
}

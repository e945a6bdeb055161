/*
 * Builds one picture button per icon and passes the chosen icon's number back to the edit dialog.
 * InitSetup must run on each opening, since a cell takes its lock and its mark from the save when
 * it is built. A press runs PushItemListBtn, which gives the number to
 * RankingInfoEditDialogCon.SetIcon and then hides this dialog.
 */
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Ranking;

/// <summary>The icons to choose from; a hero's opens when that hero has been met.</summary>
public sealed class RankingIconSelectDialogController : CommonBaseClass
{
    private const float IconSize = 270;

    private static readonly Skin Chosen = new SelectionSkin(IconSize / 2);

    private readonly RankingUIController ranking;
    private readonly Grid ElementTable = new(6, 36);

    public RankingIconSelectDialogController(RankingUIController screen)
        : base(screen)
    {
        ranking = screen;
        Add(new Dialog("ui.ranking.icon", PushCloseBtn)
        {
            ElementTable.Width(1840),
            new KeyLabel("ui.ranking.icon.about", TextStyle.Muted),
        });
    }

    public void InitSetup()
    {
        CanvasGroupEnable(true);
        // Old cells keep the state they were built with, so they are dropped first; otherwise each
        // opening would add another IconCount cells.
        ElementTable.Clear();
        ElementTable.Add(Enumerable.Range(0, RankingIconController.IconCount).Select(Cell));
    }

    public void PushItemListBtn(int n)
    {
        ranking.RankingInfoEditDialogCon.SetIcon(n);
        PushCloseBtn();
    }

    public void PushCloseBtn() => CanvasGroupEnable(false);

    private PictureButton Cell(int iconNo)
    {
        // Icons below FirstHeroIcon give a negative heroNo and are open to everyone. The test for
        // that comes first, so a negative number never indexes SolZukanSt. If FirstHeroIcon were
        // 4, icon 3 would be open at once and icon 6 would depend on SolZukanSt[2].
        var heroNo = iconNo - RankingIconController.FirstHeroIcon;
        var available = heroNo < 0 || Save.SolZukanSt[heroNo] > 0;
        var icon = new RankingIconController(IconSize).SetIcon(iconNo);
        icon.HideIcon(!available);
        return new PictureButton(() => PushItemListBtn(iconNo)) { icon }
            .Size(IconSize, IconSize)
            .Named($"Icon {iconNo}")
            .With(cell => (cell.Interactable, cell.Background) = (available, iconNo == Save.RankingIcon ? Chosen : null));
    }
}

/*
 * Lists the help pages as a grid of rows and opens the one that is pressed in a detail dialog
 * above the list. InitSetup rebuilds the rows at each opening, and a press runs through
 * PushHelpElement, which also watches for the page that ends the tutorial.
 */
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Menu;

/// <summary>The list of the help pages.</summary>
public sealed class HelpUIController(GameManager gm) : UIBaseClass(gm)
{
    /// <summary>Reading this page ends the tutorial: the way out for a player who is stuck in it.</summary>
    public const int SkipTutorialPageNo = 9;

    private readonly Grid ElementTable = new(3);
    private readonly ScrollList list = new();

    private HelpDetailDialogController HelpDetailCon => field ??= new(this);

    public void InitSetup()
    {
        // The dialog may still be open from the last visit, as closing the list does not close it.
        HelpDetailCon.CanvasGroupEnable(false);
        ElementTable.Clear();
        ElementTable.Add(Enumerable.Range(0, CO.MDR.GetMstHelpCnt())
            .Select(no => new HelpElementController(no, () => PushHelpElement(no))));
        list.Position = 1;
        CanvasEnable(true);
    }

    public void PushHelpElement(int no)
    {
        HelpDetailCon.InitSetup(no);
        // Opening the page is enough; nothing checks that it was read.
        if (no == SkipTutorialPageNo) Save.TutoralEndFlg = true;
    }

    public void PushCloseBtn() => CanvasEnable(false);

    protected override Widget Build() => new Stack
    {
        new Page("icons/question", "ui.menu.help", PushCloseBtn) { new Panel { list.With(it => it.Add(ElementTable)) } },
        HelpDetailCon,
    };
}

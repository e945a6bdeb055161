/*
 * Shows one page at a time under a row of tabs. A derived class calls SetPages once from its
 * constructor; from then on PushTab, whether called by a tab or by code, marks the tab and enables
 * the page with the same index.
 */
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Widgets.Buttons;

namespace Quelmar.Game.Screens.Heroes.Detail;

/// <summary>A row of tabs over the one of its pages that is chosen.</summary>
public abstract class TabbedPanel(UIBaseClass screen) : CommonBaseClass(screen)
{
    private Tabs? tabs;
    private CommonBaseClass[] pages = [];

    public void PushTab(int no)
    {
        // Does nothing before SetPages has run, when there are neither tabs nor pages.
        tabs?.Selected = no;
        foreach (var (index, page) in pages.Index())
        {
            page.CanvasGroupEnable(index == no);
        }
    }

    protected void SetPages(params (string TitleKey, CommonBaseClass Page)[] titled)
    {
        pages = [.. titled.Select(tab => tab.Page)];
        tabs = new Tabs(PushTab, [.. titled.Select(tab => tab.TitleKey)]);
        foreach (var tab in tabs)
        {
            tab.Grow();
        }

        Add(new Column { tabs, new Stack { pages }.Grow() });
        PushTab(0);
    }
}

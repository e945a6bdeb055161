/*
 * Draws a clickable help row from a page number alone: the number picks both the picture and the
 * title.
 */
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Menu;

/// <summary>One help page as a row: its picture and its title.</summary>
public sealed class HelpElementController : Card
{
    /// <summary>
    /// The position in this list is the help number, so an entry put in the middle would shift the
    /// pictures of the pages after it.
    /// </summary>
    private static readonly string[] Icons =
    [
        "store", "wall", "flame", "summon", "restaurant", "fork-knife", "backpack", "storage",
        "hammer", "finger", "upgrades", "gem-shop", "trial", "abyss", "clock",
    ];

    private readonly Label TitleText = new(TextStyle.Heading) { Wrap = true };

    public HelpElementController(int helpNo, Action onClick)
        : base(onClick)
    {
        (Name, Height) = ($"Help {helpNo}", Theme.RowHeight);
        Add(new Medallion(IconOf(helpNo)));
        Add(TitleText.Grow());
        SetTitle(CO.MDR.GetMstHelp(helpNo).LocalizedTitle());
    }

    /// <summary>
    /// Page 2 gets "icons/flame"; a number below 0 or above 14 gets "icons/book" instead of an
    /// exception.
    /// </summary>
    public static string IconOf(int helpNo) => $"icons/{Icons.ElementAtOrDefault(helpNo) ?? "book"}";

    public void SetTitle(string title) => TitleText.Text = title;
}

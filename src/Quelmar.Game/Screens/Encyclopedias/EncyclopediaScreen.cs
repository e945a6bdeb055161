/*
 * Builds the grid for one kind of encyclopedia, while subclasses supply the entry's picture and
 * the menu badge to refresh. InitSetup makes the cells anew and fills badges on the way, so it
 * must run before an entry is tapped. A tap opens the detail screen and, for a new entry, also
 * marks it as seen and shows the gem reward. Closing refreshes the menu badge, since taps may have
 * used up the new entries.
 */
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Encyclopedias;

/// <summary>An encyclopedia: a grid of entries that open once they have been met, and pay gems the first time.</summary>
public abstract class EncyclopediaScreen(GameManager gm, EncyclopediaKind kind, int columns, string rewardTitleKey)
    : UIBaseClass(gm)
{
    public const int GET_GEM_FOR_NEW_ITEM = 100;

    private readonly Grid ElementTable = new(columns);
    private readonly ScrollList list = new();
    private readonly Gauge progress = new(Theme.Green, 64);
    /// <summary>
    /// Maps an entry's number to the badge on its present cell; Cell replaces the value whenever
    /// the grid is rebuilt.
    /// </summary>
    private readonly Dictionary<int, Badge> badges = [];

    public void InitSetup()
    {
        CanvasEnable(true);
        ElementTable.Clear();
        ElementTable.Add(kind.Entries.Select(Cell));
        var (met, all) = kind.Progress;
        // The cast keeps the fraction: 10 met of 40 gives 0.25, where integer division would give
        // 0.
        progress.Fill = (float)met / all;
        progress.Label.SetKey("ui.book.found", met, all);
        list.Position = 1;
    }

    public void PushItemListBtn(int no)
    {
        UICon.ZukanDetailUICon.InitSetup(kind, no);
        // Only a new entry goes on to the reward. Its state becomes Seen below, so a second tap
        // ends here.
        if (!kind.IsNew(no)) return;

        kind.States[no] = EncyclopediaState.Seen;
        UICon.MaterialGetUICon.InitSetup(L10n.Get(rewardTitleKey), Currency.Gem, GET_GEM_FOR_NEW_ITEM);
        badges[no].Visible = false;
    }

    public void PushCloseBtn()
    {
        UpdateMenuBadge();
        CanvasEnable(false);
    }

    /// <summary>An entry's picture; a silhouette until it has been met.</summary>
    protected abstract Widget PictureOf(int no, bool met);

    protected abstract void UpdateMenuBadge();

    protected override Widget Build() => new Page("icons/book", kind.NameKey, PushCloseBtn)
    {
        new Panel
        {
            new Row(Theme.GapLarge)
            {
                progress.Width(800),
                new Label(TextStyle.Muted.RightAligned()).SetKey("ui.book.hint", GET_GEM_FOR_NEW_ITEM).Grow(),
            },
            list.With(it => it.Add(ElementTable)),
        },
    }.WithBar(new CurrencyPill(Currency.Gem));

    private Card Cell(int no)
    {
        var met = kind.IsMet(no);
        var name = new Label((met ? TextStyle.Small : TextStyle.Note).Centered(), met ? kind.TextsOf(no).Name : Blanks.Name);
        var badge = badges[no] = new Badge { Visible = kind.IsNew(no) };
        var picture = new Stack { PictureOf(no, met), badge };
        // The card is interactable only for a met entry, so a silhouette does not lead to the
        // detail screen.
        return new Card(() => PushItemListBtn(no))
        {
            new Column(Theme.GapSmall) { picture.At(Anchor.Center), name.Height(72) }.Grow(),
        }.Named($"Entry {no}").With(card => (card.Interactable, card.Content.Padding) = (met, new Insets(16, 32, 16, 12)));
    }
}

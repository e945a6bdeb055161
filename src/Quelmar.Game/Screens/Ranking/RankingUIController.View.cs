/*
 * Lays out the ranking page and fills its podium and list. Build puts the page and both dialogs
 * into one Stack, so the dialogs belong to this screen and are shown or hidden within it.
 * CheckGetRankingInfo calls CreateRankingList once both leaderboard answers are in.
 */
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Ranking;

public sealed partial class RankingUIController
{
    private readonly RankingElementController MyRankingInfo = new() { Selected = true };
    private readonly ScrollList RankingList = new(16);
    private readonly Podium podium = new();

    /// <summary>
    /// Created on first use and then kept. A field initializer could not pass this screen to the
    /// dialog.
    /// </summary>
    public RankingInfoEditDialogController RankingInfoEditDialogCon => field ??= new(this);

    private RankingIconSelectDialogController RankingIconSelectDialogCon => field ??= new(this);

    protected override Widget Build() => new Stack
    {
        new Page("icons/ranking", "ui.home.ranking", PushCloseBtn)
        {
            new Panel
            {
                new Heading("ui.ranking.best", "icons/crown"),
                new KeyLabel(GM.Game.HasServer ? "ui.ranking.about" : "ui.ranking.no-server", TextStyle.Muted) { Wrap = true },
                podium.Grow(),
                new Button("ui.ranking.edit", ButtonKind.Neutral, PushRankingInfoEditBtn) { Icon = "icons/pencil" },
            }.Grow(4),
            new Panel
            {
                new Heading("ui.ranking.own", "icons/flag"),
                MyRankingInfo,
                new Heading("ui.ranking.top", "icons/medal"),
                RankingList,
            }.Grow(5),
        },
        RankingInfoEditDialogCon,
        RankingIconSelectDialogCon,
    };

    private void CreateRankingList(List<RankingPlayerInfo> rankers)
    {
        // The podium and the list get the same rankers, so the leaders are not taken out of the
        // list.
        podium.Show(rankers);
        RankingList.Clear();
        RankingList.Add(rankers.Select(ranker => new RankingElementController().With(row => row.InitSetup(ranker))));
        if (rankers.Count == 0)
        {
            RankingList.Add(new KeyLabel("ui.ranking.empty", TextStyle.Muted.Centered()) { Wrap = true }.Margin(120, 320));
        }

        // Set after the rows are in, so a refresh does not keep the place to which the player had
        // scrolled.
        RankingList.Position = 1;
    }
}

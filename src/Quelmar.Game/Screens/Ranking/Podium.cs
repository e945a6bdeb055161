/*
 * Draws three steps from a list of players that must come sorted, best first: the rank of a step
 * is the place in the list, not the number a player carries. Show replaces the steps at each call.
 */
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Ranking;

/// <summary>The three best players on their steps, the winner in the middle.</summary>
public sealed class Podium : Well
{
    private const float StepWidth = 370;
    private const float WinnerStepHeight = 370;
    /// <summary>
    /// Lowers each step by this much per rank, which gives heights of 370, 280 and 190.
    /// </summary>
    private const float StepDrop = 90;

    /// <summary>
    /// Holds ranks by position, so the second player stands on the left.
    /// </summary>
    private static readonly int[] RanksLeftToRight = [2, 1, 3];

    private readonly Row steps = new(Theme.GapSmall, Align.Center);

    public Podium() => Add(steps.Grow());

    /// <summary>Gold, silver and bronze for the first three, plain wood for the rest.</summary>
    public static Swatch MetalOf(int rank) => rank switch
    {
        1 => Theme.Gold,
        2 => Theme.Steel,
        3 => Theme.Wood,
        _ => Theme.Pine,
    };

    public void Show(IReadOnlyList<RankingPlayerInfo> rankers)
    {
        steps.Clear();
        // A list with fewer than three players yields null for the missing ranks, and Step then
        // draws a faded question mark and the vacant text.
        steps.Add(RanksLeftToRight.Select(rank => Step(rank, rankers.ElementAtOrDefault(rank - 1))));
    }

    /// <summary>
    /// Columns are anchored at the bottom, so the different step heights lift the players above one
    /// another.
    /// </summary>
    private static Column Step(int rank, RankingPlayerInfo? ranker) => new Column(Theme.GapSmall)
    {
        new Image("icons/crown", 150) { Visible = rank == 1 },
        ranker is null
            ? new Medallion("icons/question", 300, Theme.Cream) { Opacity = 0.6f }
            : new RankingIconController(300).SetIcon(ranker.IconNo),
        new Label(TextStyle.Body.Centered(), ranker?.RankingName ?? L10n.Get("ui.ranking.vacant")) { Plain = true }.Height(110),
        new Box(new ButtonSkin(MetalOf(rank))) { new Label(TextStyle.Banner, rank.Plain()) }
            .Height(WinnerStepHeight - (StepDrop * (rank - 1))),
    }.Width(StepWidth).At(Anchor.Bottom);
}

/*
 * Scripts the shots of the cloud copy, the ranking and the review request. Cloud and Review open
 * their screens by direct calls, while Ranking also waits until its screen has opened. WithRivals
 * fills the ranking and runs before the village is entered.
 */
using Quelmar.Game.Screens.Ranking;

namespace Quelmar.Playtest.Shots.Screens;

/// <summary>The cloud copy, the ranking and the review.</summary>
internal static class OnlineShots
{
    /// <summary>
    /// Names of varied length and script test the width and the fonts of a ranking row. Their order
    /// sets their sales.
    /// </summary>
    private static readonly string[] Rivals = ["The Gilded Ladle", "まんぷく亭", "Twenty-five Wide Wontons!", "할매국밥", "Pip", "好味小館"];

    private static readonly TestOptions WithSupport = new() { Settings = it => it with { SupportAddress = "help@example.org" } };

    /// <summary>
    /// The connecting shot taps the ranking button and stops there, without the wait in Ranking, so
    /// it catches the state before the list opens.
    /// </summary>
    public static Shot[] All { get; } =
    [
        new("online-cloud", game => Cloud(game)),
        new("online-cloud-copied", game => Cloud(game).Tap("ui.cloud.copy").Tap("Confirm").Frames(3)),
        new("online-cloud-delete", game => Cloud(game).Tap("ui.cloud.delete")),
        new("online-restore", game => game.Tap("ui.title.restore")),
        new("online-connecting", game => game.EnterVillage(Records.Middle).Tap("ui.home.ranking")),
        new("online-ranking-empty", game => Ranking(game, _ => { })),
        new("online-ranking", game => Ranking(WithRivals(game), Records.Middle)),
        new("online-ranking-name", game => Ranking(game, Records.Late).Tap("ui.ranking.edit")),
        new("online-ranking-icons", IconChoice),
        new("online-review", game => Review(game)),
        new("online-review-good", game => Review(game).Tap("ui.review.yes")),
        new("online-review-bad", game => Review(game).Tap("ui.review.no")) { Options = WithSupport },
    ];

    private static TestGame Cloud(TestGame game)
    {
        game.EnterVillage().UICon.DispDataCopyUI(DataCopyMode.Copy);
        return game;
    }

    private static TestGame Review(TestGame game)
    {
        game.EnterVillage().GM.OpenReview();
        return game;
    }

    /// <summary>
    /// Public because PointerShots uses it as the stage for its portrait shots.
    /// </summary>
    public static void IconChoice(TestGame game) => Ranking(game, Records.Middle).Tap("ui.ranking.edit").Tap("Icon");

    private static TestGame Ranking(TestGame game, Action<SaveData> record)
    {
        game.EnterVillage(record).UICon.DispRankingUI();
        return game.UntilOpen<RankingUIController>();
    }

    private static TestGame WithRivals(TestGame game)
    {
        foreach (var (place, name) in Rivals.Index())
        {
            // Each place shifts out five more bits, dividing sales by 32: 1,987,654,321, then
            // 62,114,197, down to 59 for the sixth. Icons fall by two, from 14 to 4.
            game.AddRival(name, sales: 1_987_654_321 >> (5 * place), icon: 14 - (2 * place));
        }

        return game;
    }
}

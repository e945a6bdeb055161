/*
 * Checks how a backend ranks accounts by the Sales statistic and what a leaderboard row shows.
 * Players sign in through Site, write values with Score and read rows back with Top and Around.
 * Those helpers wait for the answer, so a score is in place before the next call.
 */
namespace Quelmar.Online.Tests.Contract;

public abstract partial class BackendContract
{
    [Fact]
    public void Players_rank_by_their_last_value_and_the_older_account_wins_a_tie()
    {
        int[] values = [50, int.MinValue, int.MaxValue, 50, 0];
        var players = values.Select((_, number) => Site.Player($"device {number}")).ToList();
        // Scores go in from the youngest account to the oldest, so a tie broken by time of scoring
        // would put player 3 before player 0.
        foreach (var (player, value) in players.Zip(values).Reverse())
        {
            player.Backend.Score(999);
            player.Backend.Score(value);
        }

        int[] order = [2, 0, 3, 4, 1];
        var board = order.Select((number, position) => (players[number].Key.Id, position, values[number])).ToArray();
        Assert.Equal(board[..4], Rows(players[0].Backend.Top(4)));
        // The window of three starts one row above the player but not before the top, so the last
        // player gets two rows.
        Assert.Equal(board[..3], Rows(players[2].Backend.Around()));
        Assert.Equal(board[1..4], Rows(players[3].Backend.Around()));
        Assert.Equal(board[3..], Rows(players[1].Backend.Around()));

        static (string, int, int)[] Rows(IEnumerable<LeaderboardEntry> entries) =>
            [.. entries.Select(entry => (entry.PlayerId, entry.Position, entry.StatValue))];
    }

    [Fact]
    public void A_player_is_unranked_until_the_first_score_and_then_shown_with_name_and_icon()
    {
        var (game, _) = Site.Player("device");
        game.Do((ok, fail) => game.UpdateUserTitleDisplayName(" 食堂のRowan ", ok, fail));
        game.Score(4, "IconNo");
        Assert.Empty(game.Top(10));
        Assert.Empty(game.Around());

        game.Score(120);

        var row = Assert.Single(Site.Player("other").Backend.Top(10));
        Assert.Equal(("食堂のRowan", 120, 4), (row.DisplayName, row.StatValue, row.Statistics["IconNo"]));
    }
}

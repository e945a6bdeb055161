/*
 * Stores one value per account and statistic, together with a rank key that sorts the best player
 * first. Set writes both, and Top and Around read a stretch of the board through Rows, which
 * numbers positions from 0. Around finds its starting key and position in separate queries, so it
 * needs the caller's transaction to see one unchanging board.
 */
using static Quelmar.Online.Protocol.Messages;

namespace Quelmar.Online.Store;

/// <summary>Keeps the players' statistics and ranks the players by any one of them.</summary>
internal sealed class Leaderboards(Database database)
{
    public Nothing Write(Account account, StatisticsUpdate request)
    {
        Require.AtMost(request.Statistics.Count, BackendLimits.KeysPerAccount, "statistics");
        foreach (var (name, value) in request.Statistics)
        {
            Set(account.Number, Require.Text(name, "statistic"), value);
        }

        // The first check bounds only the request. This one counts the stored names as well, since
        // new names add to the old ones.
        Require.AtMost(StatisticsOf(account.Number).Count, BackendLimits.KeysPerAccount, "statistics");
        return new Nothing();
    }

    /// <summary>
    /// The key must be written along with the value. For value 100 and account 7 it is -101 * 2^32
    /// + 7; value 101 gives a smaller key and ranks ahead, and on equal values the lower account
    /// number does.
    /// </summary>
    public void Set(long account, string name, int value) =>
        database.Execute($"REPLACE INTO statistics VALUES ({account}, {name}, {value}, {RankKey(value, account)})");

    public List<LeaderboardEntry> Top(LeaderboardQuery query)
    {
        Check(query);
        return Rows(query, firstKey: long.MinValue, firstPosition: 0);
    }

    public List<LeaderboardEntry> Around(Account account, LeaderboardQuery query)
    {
        Check(query);
        var name = query.StatisticName;
        var ranked = Keys($"SELECT rank_key FROM statistics WHERE account = {account.Number} AND name = {name}");
        // A player without this statistic has no rank, and gets an empty list.
        if (ranked is not [var own]) return [];

        var position = (int)database.Number($"SELECT count(*) FROM statistics WHERE name = {name} AND rank_key < {own}");
        // The keys come nearest first, so the last one starts the page. With 5 rows asked for and
        // the player at position 7, two keys lie above and the page runs from 5 to 9. At position
        // 0 there are none, and the page starts with the player.
        var above = Keys($"""
            SELECT rank_key FROM statistics WHERE name = {name} AND rank_key < {own}
            ORDER BY rank_key DESC LIMIT {query.MaxResultsCount / 2}
            """);
        return Rows(query, above.LastOrDefault(own), position - above.Count);
    }

    // Folds "highest value, then oldest account" into one ascending number, so that a rank is one range of one index.
    // Not a generated column: SQLite would visit the table for every row that it counts.
    private static long RankKey(int value, long account) => ((long)~value << 32) + account;

    private static void Check(LeaderboardQuery query)
    {
        Require.Text(query.StatisticName, "statistic");
        Require.That(query.MaxResultsCount > 0, BackendErrorCode.InvalidRequest, "Ask for at least one row.");
        Require.AtMost(query.MaxResultsCount, BackendLimits.LeaderboardRows, "rows");
    }

    private List<long> Keys(FormattableString sql) => database.Query(sql, row => row.GetInt64(0));

    private List<LeaderboardEntry> Rows(LeaderboardQuery query, long firstKey, int firstPosition)
    {
        // Counting up per row is right only because the rows arrive in rank order without gaps.
        var position = firstPosition;
        return database.Query(
            $"""
            SELECT player_id, value, display_name, account FROM statistics JOIN accounts ON number = account
            WHERE name = {query.StatisticName} AND rank_key >= {firstKey} ORDER BY rank_key LIMIT {query.MaxResultsCount}
            """,
            row => new LeaderboardEntry(
                row.GetString(0), position++, row.GetInt32(1), row.GetString(2), StatisticsOf(row.GetInt64(3))));
    }

    private Dictionary<string, int> StatisticsOf(long account) => database.Query(
        $"SELECT name, value FROM statistics WHERE account = {account}",
        row => (row.GetString(0), row.GetInt32(1))).ToDictionary();
}

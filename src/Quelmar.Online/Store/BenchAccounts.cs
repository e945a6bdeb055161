namespace Quelmar.Online.Store;

/// <summary>Fills a scratch store with ranked accounts that nobody can sign in to, for measuring the leaderboard.</summary>
public static class BenchAccounts
{
    private const int HighestValue = 1_000_000;

    /// <summary>Adds the accounts, each with a random value above 0, so that a player who sends 0 ranks last.</summary>
    public static void Fill(string databaseFile, string statisticName, int count)
    {
        using var database = new Database(databaseFile);
        var leaderboards = new Leaderboards(database);
        database.InTransaction(() =>
        {
            var accounts = database.Query(
                $"""
                WITH RECURSIVE series (n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM series LIMIT {count})
                INSERT INTO accounts (player_id, custom_id_hash, display_name)
                SELECT hex(randomblob(8)), randomblob(32), 'Player ' || n FROM series
                RETURNING number
                """,
                row => row.GetInt64(0));
            accounts.ForEach(account => leaderboards.Set(account, statisticName, Random.Shared.Next(1, HighestValue)));
            return accounts;
        });
    }
}

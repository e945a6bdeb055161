namespace Quelmar.Online.Store;

/// <summary>Fills a scratch store with ranked accounts that nobody can sign in to, for measuring the leaderboard.</summary>
public static class BenchAccounts
{
    /// <summary>Adds the accounts, each with a random value above 0, so that a player who sends 0 ranks last.</summary>
    public static void Fill(string databaseFile, string statisticName, int count)
    {
        using var database = new Database(databaseFile);
        database.InTransaction(() =>
        {
            var before = database.Number($"SELECT coalesce(max(number), 0) FROM accounts");
            return database.Execute($"""
                WITH RECURSIVE series (n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM series LIMIT {count})
                INSERT INTO accounts (player_id, custom_id_hash, display_name)
                SELECT hex(randomblob(8)), randomblob(32), 'Player ' || n FROM series;

                INSERT INTO statistics
                SELECT number, {statisticName}, 1 + abs(random() % 1000000) FROM accounts WHERE number > {before}
                """);
        });
    }
}

/*
 * Times many saves within one frame, and leaderboard requests against a store filled with 100,000
 * accounts. Both take the median of repeated runs, and the filling is left out of the time.
 */
using Quelmar.Online;
using Quelmar.Online.Store;

namespace Quelmar.Playtest.Bench.Measurements;

/// <summary>Measures the save file and the backend's store.</summary>
internal static class StorageBench
{
    private const int SavesPerFrame = 120;
    private const int Accounts = 100_000;
    private const int Rows = 10;
    private const string Statistic = "Bench";

    public static IEnumerable<Reading> Saves()
    {
        using var game = TestGame.InVillage(Records.Late);
        Gear.FillWarehouse();
        var time = Gauges.MedianMilliseconds(200, () =>
        {
            SaveData.BeginFrame();
            for (var i = 0; i < SavesPerFrame; i++)
            {
                // Changes the record before each save, so that no two saves in a row hold the same
                // data.
                game.Save.MtGem++;
                game.Save.Save();
            }

            SaveData.EndFrame();
        });
        yield return new($"{SavesPerFrame} saves of a full record in a frame, median", time, 3, "ms");
    }

    public static IEnumerable<Reading> Leaderboard()
    {
        using var game = TestGame.AtTitle().Seconds(1);
        var backend = game.Game.Backend;
        BenchAccounts.Fill(Path.Combine(game.DataFolder, GameBackend.FileName), Statistic, Accounts);

        // The last place has the most rows to be counted above it.
        backend.UpdatePlayerStatistics(new Dictionary<string, int> { [Statistic] = 0 }, () => { }, TestGame.Refused);
        yield return Time("top ten", () => backend.GetLeaderboard(Statistic, Rows, Check, TestGame.Refused));
        yield return Time(
            "rows around the last", () => backend.GetLeaderboardAroundPlayer(Statistic, Rows, Check, TestGame.Refused));

        // More than half of the ten rows must come back. Around the last place, five above and the
        // player's own make six, which passes; five or fewer throw, so an empty answer is not
        // timed as a fast one.
        static void Check(IReadOnlyList<LeaderboardEntry> rows)
        {
            // The last place has rows only above it.
            if (rows.Count <= Rows / 2) throw new PlayException($"The leaderboard answered with only {rows.Count} rows.");
        }

        // The joined delegates run in order, so each of the 21 times spans the request, the wait
        // for its answer and the delivery.
        Reading Time(string what, Action request) => new(
            $"{what} of {Accounts} accounts, median",
            Gauges.MedianMilliseconds(21, request + backend.WaitForAnswers + backend.DeliverAnswers),
            20,
            "ms");
    }
}

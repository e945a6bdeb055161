/*
 * Runs the inherited contract with Site.Url left null, so that each device works on the database
 * file itself, and adds tests that prepare or read that file directly.
 */
using Quelmar.Online.Store;

namespace Quelmar.Online.Tests.Contract;

/// <summary>The contract, on a file in the data folder.</summary>
public sealed class EmbeddedBackendTests : BackendContract
{
    [Fact]
    public void The_file_is_opened_on_first_use_and_a_damaged_one_is_reported_and_kept()
    {
        const string Damaged = "This is no database, but it may be all that is left of one.";
        var game = Site.Device();
        Assert.False(File.Exists(Site.DatabaseFile));
        File.WriteAllText(Site.DatabaseFile, Damaged);

        game.Fails(StorageFailure, (ok, fail) => game.LoginWithCustomID("device", _ => ok(), fail));
        // Closes the device first, so that nothing holds the file when it is read.
        Site.Close();

        Assert.Equal(Damaged, File.ReadAllText(Site.DatabaseFile));
    }

    [Fact]
    public void A_player_without_sales_ranks_behind_all_bench_accounts()
    {
        var (game, _) = Site.Player("device");
        game.Score(0);

        BenchAccounts.Fill(Site.DatabaseFile, Sales, 1000);

        // Positions count from 0, so 1000 accounts stand ahead and no row follows.
        Assert.Equal([999, 1000], game.Around().Select(row => row.Position));
    }
}

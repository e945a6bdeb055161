/*
 * Starts the server as a separate dotnet process to test what cannot be seen from inside one: its
 * exit code, its output and what a kill leaves behind. Start launches it, and ServeThenKillAsync
 * plays against it through Site before killing it.
 */
using System.Diagnostics;
using Quelmar.Server;

namespace Quelmar.Online.Tests.Server;

/// <summary>The server as a program of its own.</summary>
public sealed class ServerProcessTests : SiteTests
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so the real address must be read from the server's
    /// output.
    /// </summary>
    private const string AnyPort = "http://127.0.0.1:0";
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    [Fact]
    public async Task An_acknowledged_copy_survives_the_server_being_killed()
    {
        var save = new string('s', 300_000);

        await ServeThenKillAsync(game => game.Put("UserSaveData", save));

        // A new process on the same file can only know the copy if it was stored before Put was
        // answered.
        await ServeThenKillAsync(game => Assert.Equal(save, game.Data()["UserSaveData"]));
    }

    [Theory]
    [InlineData("nonsense", "store.db", "Cannot listen")]
    [InlineData(AnyPort, ".", "Cannot open")]
    public async Task A_server_that_cannot_start_says_why(string urls, string databaseFile, string reason)
    {
        using var server = Start(urls, databaseFile);
        try
        {
            await server.WaitForExitAsync().WaitAsync(Patience);
        }
        finally
        {
            // Ends a server that started after all and outlasted the wait.
            server.Kill();
        }

        Assert.Equal(1, server.ExitCode);
        Assert.StartsWith(reason, await server.StandardError.ReadToEndAsync());
    }

    private async Task ServeThenKillAsync(Action<IGameBackend> play)
    {
        using var server = Start(AnyPort, Site.DatabaseFile);
        try
        {
            var greeting = await server.StandardOutput.ReadLineAsync().WaitAsync(Patience);
            // The greeting's last word is the address; Site.Player connects there once Url is set.
            Site.Url = Assert.IsType<string>(greeting).Split(' ')[^1];
            play(Site.Player("device").Backend);
        }
        finally
        {
            server.Kill();
            await server.WaitForExitAsync();
        }
    }

    /// <summary>
    /// Relative paths resolve in the site's folder, so "." names a directory, which cannot be
    /// opened as a database.
    /// </summary>
    private Process Start(string urls, string databaseFile) => Assert.IsType<Process>(Process.Start(
        new ProcessStartInfo("dotnet", [typeof(BackendServer).Assembly.Location, "--urls", urls, "--db", databaseFile])
        {
            WorkingDirectory = Site.Folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        }));
}

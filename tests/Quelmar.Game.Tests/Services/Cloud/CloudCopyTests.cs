/*
 * Copies saves to a server, restores them on another device and deletes them, working through the
 * game's own screens. Device starts a village game on the test's server, CopyFromAnotherDevice
 * makes a copy there and closes its game, and AssertRefused tries a restore that must fail. The
 * signed-in account is read from the static ShareGameManager.Instance, so each test closes one
 * game before it starts the next. Faults set with Break last until Mend is called.
 */
using Quelmar.Game.Screens.Cloud;
using Quelmar.Game.Services.Cloud;
using Quelmar.Online;

namespace Quelmar.Game.Tests.Services.Cloud;

public sealed class CloudCopyTests : IDisposable
{
    private const long Gems = 4321;

    /// <summary>
    /// Each test case has a server of its own, since xUnit creates the class anew for each and
    /// disposes it afterwards. Games within one case share it, which is how one device finds
    /// another's copy.
    /// </summary>
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_copy_keeps_its_credentials_which_owe_nothing_to_the_seed_and_are_neither_uploaded_nor_logged()
    {
        var earlier = CopyFromAnotherDevice();
        using var game = Device();

        var credentials = game.CopyAndNote();

        // The code has eight digits and no leading zero, so nothing is lost when the save keeps it
        // as a number.
        Assert.Matches("^[0-9a-z]{11} [1-9][0-9]{7}$", $"{credentials.User} {credentials.Code}");
        Assert.NotEqual(earlier.User, credentials.User);
        Assert.Equal(["DeleteKbn", "IrregularData", "LocalUserId", "UserSaveData"], game.CloudData().Keys.Order());
        Assert.DoesNotContain(game.Platform.LogLines, line => line.Contains(credentials.Code, StringComparison.Ordinal));
        Assert.Equal(credentials, game.KillAndRestart().Tap("Start").CopyAndNote());
    }

    [Fact]
    public void Another_device_restores_the_copy_from_the_title_and_takes_over_the_account()
    {
        var credentials = CopyFromAnotherDevice();
        using var game = TestGame.AtTitle(server.Options);

        game.Restore(credentials).UntilMode(GameModeKind.Village);

        Assert.Equal(Gems, game.KillAndRestart().Save.MtGem);
        // Copying from the restored device gives the same credentials again, which shows that it
        // goes on with the old account instead of opening a new one.
        Assert.Equal(credentials, game.Tap("Start").CopyAndNote());
    }

    [Fact]
    public void A_delete_resets_the_game_and_moves_to_a_new_account_and_its_copy_is_refused()
    {
        (string, string) credentials;
        using (var first = Device(Records.Late))
        {
            credentials = first.CopyAndNote();
            var account = ShareGameManager.Instance.PlayFabId;

            first.Delete();

            // A RestoreCode of -1 stands for no noted credentials, so the next copy cannot hand
            // out those of the deleted account.
            Assert.Equal((false, -1), (first.Save.TutoralEndFlg, first.Save.RestoreCode));
            Assert.NotEqual(account, ShareGameManager.Instance.PlayFabId);
            Assert.False(first.UICon.IsOpen<AlertUIController>());
        }

        AssertRefused(credentials, "code.playfabmanager_324");
    }

    [Fact]
    public void A_delete_after_a_failed_start_still_reaches_the_old_account()
    {
        using var game = Device();
        var credentials = game.CopyAndNote();
        // The server fails during the restart only, so the game runs without having signed in when
        // the deletion is asked for. That the old credentials are refused afterwards proves that
        // the old account was reached.
        server.Break(ServerFault.Rubbish);
        game.KillAndRestart().Tap("Start");
        server.Mend();

        game.Delete().KillAndRestart().Restore(credentials).Alerted("code.playfabmanager_324");
    }

    /// <summary>
    /// The stored text is overwritten while the other game is still open. The credentials stay
    /// right, so it is the content of the copy that gets refused.
    /// </summary>
    [Fact]
    public void A_damaged_copy_is_refused() => AssertRefused(
        CopyFromAnotherDevice(game => game.SetCloudData(CloudKeys.SaveText, "bm90IGEgc2F2ZQ==")), "code.playfabmanager_324");

    [Fact]
    public void A_restore_that_cannot_read_the_copy_goes_back_to_the_own_account()
    {
        var credentials = CopyFromAnotherDevice();
        // Only the reading of user data fails. Signing in still works, so the game can have
        // changed accounts by the time of the failure and has to change back.
        server.Break(ServerFault.Rubbish, nameof(IGameBackend.GetUserData));

        AssertRefused(credentials, "ui.cloud.read-failed");
    }

    [Theory]
    [InlineData("someone", " ", "code.datarestorelayercontroller_40")]
    [InlineData("someone", "12ab", "code.playfabmanager_281")]
    [InlineData("someone", "12345678", "code.playfabmanager_281")]
    public void Wrong_credentials_are_refused(string user, string code, string alert) => AssertRefused((user, code), alert);

    [Fact]
    public void Credentials_made_on_another_backend_open_a_copy_made_on_this_one()
    {
        (string, string) credentials = ("oldusername", "12345678");
        using (var first = Device())
        {
            (first.Save.PlayFabCunstomId, first.Save.PlayFabUserId, first.Save.RestoreCode) = ("old", "oldusername", 12345678);
            // The restart continues from the save file, so the credentials set above must be
            // written first.
            first.Save.Save();
            Assert.Equal(credentials, first.KillAndRestart().Tap("Start").CopyAndNote());
        }

        using var game = TestGame.AtTitle(server.Options);
        game.Restore(credentials).UntilMode(GameModeKind.Village);
    }

    [Fact]
    public void A_copy_signs_in_once_more_after_a_failed_start()
    {
        server.Break(ServerFault.Rubbish);
        using var game = Device();
        // Shows that the start really failed: the game has no account yet, and the copy below has
        // to sign in by itself.
        Assert.Equal(SaveData.NoCustomId, game.Save.PlayFabCunstomId);
        server.Mend();

        Assert.True(game.Copy().Shows("ui.cloud.copied"));
    }

    [Theory]
    [InlineData(ServerFault.Stopped, true)]
    [InlineData(ServerFault.Rubbish, true)]
    [InlineData(ServerFault.Stalled, false)]
    public void With_a_broken_server_each_screen_alerts_and_the_save_is_untouched(ServerFault fault, bool wasSignedIn)
    {
        // A case that was signed in meets the fault only after a successful copy; the other has it
        // from the start and never gets an account. The timeout of 100 milliseconds keeps the
        // stalled server from holding up the test.
        if (!wasSignedIn) server.Break(fault);
        var options = server.Options with { BackendTimeout = wasSignedIn ? null : TimeSpan.FromMilliseconds(100) };
        using var game = TestGame.InVillage(OnlineSteps.Ranked(5000), options);
        if (wasSignedIn) game.Copy().Tap("ui.common.ok").Tap("Close");
        server.Break(fault);
        // Read after the first copy, so that what the copy itself saves does not count as a
        // change.
        var stored = File.ReadAllText(SaveData.GetSaveFilePath());

        game.OpenRanking().Alerted("code.rankinguicontroller_222");
        game.Copy().Alerted(wasSignedIn ? "code.playfabmanager_246" : "code.playfabmanager_136");
        game.Restore(("someone", "12345678")).Alerted("code.playfabmanager_281");
        Assert.Equal(stored, File.ReadAllText(SaveData.GetSaveFilePath()));

        // Deleting comes last because it changes the save: the alert reports the server's failure,
        // yet the local game is reset all the same.
        game.Delete().Alerted("ui.cloud.delete-failed");
        Assert.Equal(0, game.KillAndRestart().Save.AllUriage);
    }

    [Fact]
    public void Closing_the_restore_dialog_gives_the_title_back()
    {
        using var game = TestGame.AtTitle();

        game.Tap("ui.title.restore").Tap("Close");

        Assert.False(game.UICon.IsOpen<DataCopyUIController>());
    }

    private TestGame Device(Action<SaveData>? arrange = null) => TestGame.InVillage(arrange, server.Options);

    /// <summary>
    /// The callback runs after the copy is made and before the game closes, while the account is
    /// still signed in.
    /// </summary>
    private (string User, string Code) CopyFromAnotherDevice(Action<TestGame>? afterwards = null)
    {
        using var game = Device(save => save.MtGem = Gems);
        var credentials = game.CopyAndNote();
        afterwards?.Invoke(game);
        return credentials;
    }

    private void AssertRefused((string, string) credentials, string alert)
    {
        using var game = Device();
        var before = (ShareGameManager.Instance.PlayFabId, game.Save.UserId);

        game.Restore(credentials).Alerted(alert);

        Assert.Equal(before, (ShareGameManager.Instance.PlayFabId, game.Save.UserId));
        // The restart shows that the refused restore has not put another user's save on the disk
        // either.
        Assert.Equal(before.UserId, game.KillAndRestart().Save.UserId);
    }
}

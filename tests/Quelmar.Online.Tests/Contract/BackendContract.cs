/*
 * Holds the tests that an embedded and a served backend must both pass; the derived classes only
 * decide which one Site hands out. Devices come from Site, and the helpers in Calls issue a
 * request, wait and deliver its answer. Where the timing of answers is itself the subject, a test
 * calls the backend directly. Several devices share one store within a test, which is how it sees
 * what really was saved.
 */
namespace Quelmar.Online.Tests.Contract;

/// <summary>What the game may expect of any backend.</summary>
public abstract partial class BackendContract : SiteTests
{
    [Fact]
    public void A_custom_id_makes_its_account_once()
    {
        var first = Site.Device().SignIn("device");

        Assert.True(first.NewlyCreated);
        Assert.Equal(first with { NewlyCreated = false }, Site.Device().SignIn("device"));
        Assert.NotEqual(first.PlayerId, Site.Device().SignIn("other").PlayerId);
    }

    [Fact]
    public void Calls_are_refused_at_once_without_a_sign_in_and_after_a_failed_return_to_the_own_account()
    {
        var game = Site.Device();
        Assert.Throws<InvalidOperationException>(game.Data);

        game.SignIn("device");
        // The refused empty id still ends the earlier sign-in, so the next call throws at once
        // instead of running for the old account.
        game.Fails(InvalidRequest, (ok, fail) => game.LoginWithCustomID("", _ => ok(), fail));

        Assert.False(game.IsSignedIn);
        Assert.Throws<InvalidOperationException>(game.Data);
    }

    [Fact]
    public void Requests_run_in_order_for_the_account_of_their_turn_and_answer_only_on_delivery()
    {
        var (game, _) = Site.Player("old");
        var heard = new List<string>();
        var data = Entry("DeleteKbn", "1");

        game.UpdateUserData(data, () => heard.Add("written"), Unexpected);
        // The request is already issued, so it must have taken its own copy: the answer below
        // still counts 1 entry.
        data.Clear();
        game.GetUserData(old => heard.Add($"old has {old.Count}"), Unexpected);
        game.LoginWithCustomID("new", _ => heard.Add("switched"), Unexpected);
        game.GetUserData(fresh => heard.Add($"new has {fresh.Count}"), Unexpected);
        game.WaitForAnswers();
        // The answers are in by now, but no callback may run before DeliverAnswers.
        Assert.Empty(heard);

        game.DeliverAnswers();
        Assert.Equal(["written", "old has 1", "switched", "new has 0"], heard);
    }

    [Fact]
    public void A_request_issued_just_before_quitting_still_arrives()
    {
        var (game, _) = Site.Player("device");

        game.UpdateUserData(Entry("DeleteKbn", "1"), () => Assert.Fail("Answered after closing."), Unexpected);
        // Dispose must let the pending write reach the store, yet must not call back into a game
        // that is closing.
        game.Dispose();

        Assert.Equal(Entry("DeleteKbn", "1"), Site.Player("device").Backend.Data());
    }

    [Fact]
    public void A_copy_reaches_another_device_unchanged_and_only_with_the_right_credentials()
    {
        // Quotes, placeholders, a NUL, characters outside ASCII and a line break would each show
        // up an unescaped query or a lossy encoding; the half million plus signs add bulk.
        var save = "'); DROP TABLE user_data; -- {0} $p0 \0 食堂🍲" + new string('+', 500_000) + "\r\n";
        var (first, owner) = Site.Player("first");
        var (second, _) = Site.Player("second");
        first.Do((ok, fail) => first.AddUsernamePassword("a@example.org", "rowan", "11111111", ok, fail));
        // A second call replaces the name and password, which is why "rowan" with its old password
        // is refused below.
        first.Do((ok, fail) => first.AddUsernamePassword("a@example.org", "wren", "12345678", ok, fail));
        first.Put("UserSaveData", "older");
        first.Put("UserSaveData", save);
        first.Put("LocalUserId", "");

        // "Wren" collides with the first account's "wren", so names are compared without regard to
        // case.
        second.Fails(Conflict, (ok, fail) => second.AddUsernamePassword("b@example.org", "Wren", "1", ok, fail));
        foreach (var (name, password) in new[] { ("wren", "12345679"), ("rowan", "11111111"), ("' OR ''='", "12345678") })
        {
            second.Fails(WrongCredentials, (ok, fail) => second.LoginWithUsername(name, password, _ => ok(), fail));
        }

        // The refused sign-ins left the second device on its own, still empty account.
        Assert.Empty(second.Data());
        var login = second.Get<LoginResult>((ok, fail) => second.LoginWithUsername("wren", "12345678", ok, fail));
        Assert.Equal(new LoginResult(owner.Id, false), login);
        Assert.Equal(new Dictionary<string, string> { ["UserSaveData"] = save, ["LocalUserId"] = "" }, second.Data());
    }

    [Fact]
    public void Requests_beyond_the_limits_change_nothing()
    {
        var (game, _) = Site.Player("device");
        game.Put("kept", "as it was");
        // As many keys as an account may hold. Since "kept" and later the Sales statistic are
        // already stored, adding these goes over the limit by one.
        var full = Enumerable.Range(0, BackendLimits.KeysPerAccount).ToDictionary(number => $"key {number}");
        (BackendErrorCode, Dictionary<string, string>)[] cases =
        [
            (InvalidRequest, new() { ["kept"] = "changed", [new string('k', BackendLimits.TextLength + 1)] = "" }),
            (TooLarge, Entry("kept", new string('x', BackendLimits.UserDataBytes + 1))),
            (TooLarge, Entry("kept", new string('x', BackendLimits.MessageBytes))),
            (TooLarge, full.Keys.ToDictionary(key => key)),
        ];

        // The first case pairs a valid change to "kept" with a key that is one character too long:
        // the whole request must be dropped, not just the bad entry.
        foreach (var (code, data) in cases)
        {
            game.Fails(code, (ok, fail) => game.UpdateUserData(data, ok, fail));
        }

        game.Score(1);
        game.Fails(TooLarge, (ok, fail) => game.UpdatePlayerStatistics(full, ok, fail));
        game.Fails(TooLarge, (ok, fail) => game.UpdateUserTitleDisplayName(new string('n', 26), ok, fail));
        game.Fails(InvalidRequest, (ok, fail) => game.UpdateUserTitleDisplayName("two\nlines", ok, fail));
        game.Fails(InvalidRequest, (ok, fail) => game.GetLeaderboard(Sales, -1, _ => ok(), fail));
        game.Fails(TooLarge, (ok, fail) => game.GetLeaderboardAroundPlayer(Sales, 101, _ => ok(), fail));

        Assert.Equal(Entry("kept", "as it was"), game.Data());
        Assert.Equal(Entry(Sales, 1), game.Top(1)[0].Statistics);
        Assert.Empty(game.Top(1)[0].DisplayName);
    }
}

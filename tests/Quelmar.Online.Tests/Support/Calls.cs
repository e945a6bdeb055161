/*
 * Turns the backend's callback style into calls that return a value or fail the test. Get is the
 * core: it issues the request, settles it and hands back the one answer. Do and Fails adapt other
 * callback shapes to it, and the remaining helpers wrap single operations.
 */
namespace Quelmar.Online.Tests.Support;

/// <summary>Runs one operation to its end, so that a test reads as a sequence of plain calls.</summary>
internal static class Calls
{
    public const string Sales = "AllUriage";

    /// <summary>
    /// The list catches a callback that never came or came twice, since Single accepts exactly one
    /// answer. A call that throws at once, as without a sign-in, throws from here before anything
    /// is settled.
    /// </summary>
    public static T Get<T>(this IGameBackend backend, Action<Action<T>, Action<BackendError>> call)
    {
        var results = new List<T>();
        call(results.Add, Unexpected);
        backend.Settle();
        return Assert.Single(results);
    }

    public static void Do(this IGameBackend backend, Action<Action, Action<BackendError>> call) =>
        backend.Get<bool>((ok, fail) => call(() => ok(true), fail));

    /// <summary>
    /// Swaps the roles: the error callback feeds Get's result, while a success fails the test.
    /// </summary>
    public static void Fails(this IGameBackend backend, BackendErrorCode code, Action<Action, Action<BackendError>> call) =>
        Assert.Equal(code, backend.Get<BackendError>((ok, _) => call(() => Assert.Fail("The request succeeded."), ok)).Code);

    public static void Unexpected(BackendError error) => Assert.Fail(error.ToString());

    /// <summary>
    /// The order matters: delivering before the answers are in could leave the callback uncalled.
    /// </summary>
    public static void Settle(this IGameBackend backend)
    {
        backend.WaitForAnswers();
        backend.DeliverAnswers();
    }

    public static LoginResult SignIn(this IGameBackend backend, string customId) =>
        backend.Get<LoginResult>((ok, fail) => backend.LoginWithCustomID(customId, ok, fail));

    public static IReadOnlyDictionary<string, string> Data(this IGameBackend backend) =>
        backend.Get<IReadOnlyDictionary<string, string>>(backend.GetUserData);

    public static void Put(this IGameBackend backend, string key, string value) =>
        backend.Do((ok, fail) => backend.UpdateUserData(Entry(key, value), ok, fail));

    public static void Score(this IGameBackend backend, int value, string statistic = Sales) =>
        backend.Do((ok, fail) => backend.UpdatePlayerStatistics(Entry(statistic, value), ok, fail));

    public static IReadOnlyList<LeaderboardEntry> Top(this IGameBackend backend, int count) =>
        backend.Get<IReadOnlyList<LeaderboardEntry>>((ok, fail) => backend.GetLeaderboard(Sales, count, ok, fail));

    /// <summary>
    /// Asks for three rows, but fewer come back for a player at the end of the board.
    /// </summary>
    public static IReadOnlyList<LeaderboardEntry> Around(this IGameBackend backend) =>
        backend.Get<IReadOnlyList<LeaderboardEntry>>((ok, fail) => backend.GetLeaderboardAroundPlayer(Sales, 3, ok, fail));

    public static IReadOnlyList<GroupInfo> Groups(this IGameBackend backend, EntityKey player) =>
        backend.Get<IReadOnlyList<GroupInfo>>((ok, fail) => backend.ListMembership(player, ok, fail));

    public static Dictionary<string, T> Entry<T>(string key, T value) => new() { [key] = value };
}

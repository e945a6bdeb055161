/*
 * Turns each backend operation into one call that pairs an Operation value with its request
 * message. Calls go through one of three helpers: SignIn for the two logins, Ask where onSuccess
 * receives an answer, and Tell where it receives none. An operation must match the message type
 * and the result type given with it. Nothing here checks lengths or counts, so a request beyond
 * BackendLimits is not stopped in these methods.
 */
using Quelmar.Online.Protocol;
using static Quelmar.Online.Protocol.Messages;

namespace Quelmar.Online.Client;

// Collections are copied at the call, because they are read later and on another thread.
internal sealed partial class BackendClient
{
    public void LoginWithCustomID(string customId, Action<LoginResult> onSuccess, Action<BackendError> onError) =>
        SignIn(Operation.LoginWithCustomID, new CustomIdLogin(customId), onSuccess, onError);

    public void LoginWithUsername(
        string username, string password, Action<LoginResult> onSuccess, Action<BackendError> onError) =>
        SignIn(Operation.LoginWithUsername, new UsernameLogin(username, password), onSuccess, onError);

    /// <summary>
    /// All three texts are plain strings, so the compiler does not notice a swapped order.
    /// </summary>
    public void AddUsernamePassword(
        string email, string username, string password, Action onSuccess, Action<BackendError> onError) =>
        Tell(Operation.AddUsernamePassword, new Credentials(email, username, password), onSuccess, onError);

    /// <summary>
    /// The request carries no data and names no account.
    /// </summary>
    public void GetUserData(Action<IReadOnlyDictionary<string, string>> onSuccess, Action<BackendError> onError) =>
        Ask(Operation.GetUserData, new Nothing(), onSuccess, onError);

    /// <summary>
    /// A null dictionary throws here, at the call, and does not reach onError. The copy uses the
    /// default comparer, so a special one on the caller's dictionary is dropped.
    /// </summary>
    public void UpdateUserData(IReadOnlyDictionary<string, string> data, Action onSuccess, Action<BackendError> onError) =>
        Tell(Operation.UpdateUserData, new UserDataUpdate(data.ToDictionary()), onSuccess, onError);

    /// <summary>
    /// BackendLimits sets 25 for display names, well below the 128 for other texts.
    /// </summary>
    public void UpdateUserTitleDisplayName(string displayName, Action onSuccess, Action<BackendError> onError) =>
        Tell(Operation.UpdateUserTitleDisplayName, new DisplayNameUpdate(displayName), onSuccess, onError);

    public void UpdatePlayerStatistics(
        IReadOnlyDictionary<string, int> statistics, Action onSuccess, Action<BackendError> onError) =>
        Tell(Operation.UpdatePlayerStatistics, new StatisticsUpdate(statistics.ToDictionary()), onSuccess, onError);

    /// <summary>
    /// Sends the same query as GetLeaderboardAroundPlayer, so only the Operation value tells the
    /// two apart. BackendLimits allows 100 rows.
    /// </summary>
    public void GetLeaderboard(
        string statisticName, int maxResultsCount,
        Action<IReadOnlyList<LeaderboardEntry>> onSuccess, Action<BackendError> onError) =>
        Ask(Operation.GetLeaderboard, new LeaderboardQuery(statisticName, maxResultsCount), onSuccess, onError);

    public void GetLeaderboardAroundPlayer(
        string statisticName, int maxResultsCount,
        Action<IReadOnlyList<LeaderboardEntry>> onSuccess, Action<BackendError> onError) =>
        Ask(Operation.GetLeaderboardAroundPlayer, new LeaderboardQuery(statisticName, maxResultsCount), onSuccess, onError);

    public void ListMembership(EntityKey entity, Action<IReadOnlyList<GroupInfo>> onSuccess, Action<BackendError> onError) =>
        Ask(Operation.ListMembership, new MembershipQuery(entity), onSuccess, onError);

    /// <summary>
    /// Hands the new group's GroupInfo to onSuccess, unlike the other calls that change a group,
    /// which only report that they succeeded.
    /// </summary>
    public void CreateGroup(string groupName, EntityKey entity, Action<GroupInfo> onSuccess, Action<BackendError> onError) =>
        Ask(Operation.CreateGroup, new GroupCreation(groupName, entity), onSuccess, onError);

    public void DeleteGroup(EntityKey group, Action onSuccess, Action<BackendError> onError) =>
        Tell(Operation.DeleteGroup, new GroupDeletion(group), onSuccess, onError);

    /// <summary>
    /// Invitations, applications and their acceptance all send an Admission. Group and entity have
    /// the same type, so swapping them compiles but names the wrong party.
    /// </summary>
    public void InviteToGroup(EntityKey group, EntityKey entity, Action onSuccess, Action<BackendError> onError) =>
        Tell(Operation.InviteToGroup, new Admission(group, entity), onSuccess, onError);

    public void AcceptGroupInvitation(EntityKey group, EntityKey entity, Action onSuccess, Action<BackendError> onError) =>
        Tell(Operation.AcceptGroupInvitation, new Admission(group, entity), onSuccess, onError);

    public void ApplyToGroup(EntityKey group, EntityKey entity, Action onSuccess, Action<BackendError> onError) =>
        Tell(Operation.ApplyToGroup, new Admission(group, entity), onSuccess, onError);

    public void AcceptGroupApplication(EntityKey group, EntityKey entity, Action onSuccess, Action<BackendError> onError) =>
        Tell(Operation.AcceptGroupApplication, new Admission(group, entity), onSuccess, onError);

    /// <summary>
    /// Only the list is copied, so members added to or removed from the caller's list afterwards do
    /// not change the request.
    /// </summary>
    public void RemoveMembers(
        EntityKey group, IReadOnlyList<EntityKey> members, Action onSuccess, Action<BackendError> onError) =>
        Tell(Operation.RemoveMembers, new Removal(group, [.. members]), onSuccess, onError);
}

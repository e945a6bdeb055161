namespace Quelmar.Online;

/// <summary>The game's line to its accounts, cloud data, leaderboards and groups, used from the main thread.</summary>
/// <remarks>
/// No operation blocks. Operations run in the order issued, and each ends in exactly one of its two callbacks, inside a later
/// <see cref="DeliverAnswers"/>. All but the two sign-ins throw <see cref="InvalidOperationException"/> unless
/// <see cref="IsSignedIn"/>.
/// </remarks>
public interface IGameBackend : IDisposable
{
    /// <summary>Whether the answers delivered so far leave the client signed in.</summary>
    bool IsSignedIn { get; }

    /// <summary>Runs the callbacks of the requests that have ended. Requests they make wait for the next call.</summary>
    void DeliverAnswers();

    /// <summary>Blocks until every request issued so far has its answer ready, so that a headless run repeats.</summary>
    void WaitForAnswers();

    /// <summary>Signs in to the device's account, made on first use. A failure signs out of any account.</summary>
    void LoginWithCustomID(string customId, Action<LoginResult> onSuccess, Action<BackendError> onError);

    /// <summary>Signs in to the account that has these credentials. A failure leaves the current sign-in as it is.</summary>
    void LoginWithUsername(string username, string password, Action<LoginResult> onSuccess, Action<BackendError> onError);

    /// <summary>Gives the account credentials, in place of any it had.</summary>
    void AddUsernamePassword(string email, string username, string password, Action onSuccess, Action<BackendError> onError);

    void GetUserData(Action<IReadOnlyDictionary<string, string>> onSuccess, Action<BackendError> onError);

    /// <summary>Writes all of these keys or none; other keys stay.</summary>
    void UpdateUserData(IReadOnlyDictionary<string, string> data, Action onSuccess, Action<BackendError> onError);

    void UpdateUserTitleDisplayName(string displayName, Action onSuccess, Action<BackendError> onError);

    /// <summary>Sets the statistics by name; the last value sent counts, not the best.</summary>
    void UpdatePlayerStatistics(IReadOnlyDictionary<string, int> statistics, Action onSuccess, Action<BackendError> onError);

    /// <summary>Reads the highest values first; the older account wins a tie.</summary>
    void GetLeaderboard(
        string statisticName, int maxResultsCount,
        Action<IReadOnlyList<LeaderboardEntry>> onSuccess, Action<BackendError> onError);

    /// <summary>Reads the player's row and its neighbours, or no rows if the player has never sent the statistic.</summary>
    void GetLeaderboardAroundPlayer(
        string statisticName, int maxResultsCount,
        Action<IReadOnlyList<LeaderboardEntry>> onSuccess, Action<BackendError> onError);

    /// <summary>Lists the groups of the entity, which must be the signed-in player.</summary>
    void ListMembership(EntityKey entity, Action<IReadOnlyList<GroupInfo>> onSuccess, Action<BackendError> onError);

    /// <summary>Makes a group owned by the entity, which must be the signed-in player.</summary>
    void CreateGroup(string groupName, EntityKey entity, Action<GroupInfo> onSuccess, Action<BackendError> onError);

    /// <summary>For the group's owner.</summary>
    void DeleteGroup(EntityKey group, Action onSuccess, Action<BackendError> onError);

    /// <summary>For the group's owner.</summary>
    void InviteToGroup(EntityKey group, EntityKey entity, Action onSuccess, Action<BackendError> onError);

    /// <summary>For the invited player or the group's owner.</summary>
    void AcceptGroupInvitation(EntityKey group, EntityKey entity, Action onSuccess, Action<BackendError> onError);

    /// <summary>For the applicant or the group's owner.</summary>
    void ApplyToGroup(EntityKey group, EntityKey entity, Action onSuccess, Action<BackendError> onError);

    /// <summary>For the group's owner.</summary>
    void AcceptGroupApplication(EntityKey group, EntityKey entity, Action onSuccess, Action<BackendError> onError);

    /// <summary>The owner may remove anyone else; other members only themselves.</summary>
    void RemoveMembers(EntityKey group, IReadOnlyList<EntityKey> members, Action onSuccess, Action<BackendError> onError);
}

/*
 * Gives the JSON bodies their shapes. Constructor parameters are required on reading, so adding or
 * renaming one breaks a peer that still has the old shape, and a new record also needs its entry
 * in WireJson.
 */
namespace Quelmar.Online.Protocol;

/// <summary>The bodies of the requests, and of the answers that the game does not see as they are.</summary>
internal static class Messages
{
    /// <summary>
    /// Stands for a bare success, still sent inside an envelope.
    /// </summary>
    public sealed record Nothing;

    public sealed record CustomIdLogin(string CustomId);

    public sealed record UsernameLogin(string Username, string Password);

    /// <summary>
    /// The client keeps the ticket and hands the game only the login.
    /// </summary>
    public sealed record SignedIn(LoginResult Login, string Ticket);

    public sealed record Credentials(string Email, string Username, string Password);

    public sealed record UserDataUpdate(IReadOnlyDictionary<string, string> Data);

    public sealed record DisplayNameUpdate(string DisplayName);

    public sealed record StatisticsUpdate(IReadOnlyDictionary<string, int> Statistics);

    public sealed record LeaderboardQuery(string StatisticName, int MaxResultsCount);

    public sealed record MembershipQuery(EntityKey Entity);

    public sealed record GroupCreation(string GroupName, EntityKey Entity);

    public sealed record GroupDeletion(EntityKey Group);

    public sealed record Admission(EntityKey Group, EntityKey Entity);

    public sealed record Removal(EntityKey Group, IReadOnlyList<EntityKey> Members);
}

/*
 * Turns one backend request into one reply. Handle checks the ticket where one is needed, decodes
 * the body and passes the typed request to the object that keeps that kind of data; a
 * BackendException from any of them becomes a failed Reply. These objects share one Database,
 * whose single lock and connection make transactions run one after another. Operations that go
 * through HandleFor run in one transaction, and Groups and Leaderboards count on that, because
 * they write first and check some limits afterwards.
 */
using Microsoft.Data.Sqlite;
using Quelmar.Online.Protocol;
using static Quelmar.Online.Protocol.Messages;

namespace Quelmar.Online.Store;

/// <summary>Answers requests from a SQLite file, for the embedded backend and the server alike, on any thread.</summary>
public sealed class BackendService : IDisposable
{
    private readonly Database database;
    private readonly Accounts accounts;
    private readonly UserData userData;
    private readonly Leaderboards leaderboards;
    private readonly Groups groups;

    /// <summary>How long a sign-in's ticket is taken, unless the store is told otherwise.</summary>
    public static readonly TimeSpan DefaultTicketLifetime = TimeSpan.FromDays(1);

    /// <param name="ticketLifetime">How long a sign-in's ticket is taken; after that its game must sign in again.</param>
    public BackendService(string databaseFile, TimeProvider clock, TimeSpan? ticketLifetime = null)
    {
        // Building the Database does not touch the file. It connects at its first transaction, so
        // a bad path shows up in Open or in a request.
        database = new Database(databaseFile);
        accounts = new Accounts(database, clock, ticketLifetime ?? DefaultTicketLifetime);
        userData = new UserData(database);
        leaderboards = new Leaderboards(database);
        groups = new Groups(database);
    }

    /// <summary>Opens the file now rather than at the first request, and gives the reason if it cannot.</summary>
    public BackendError? Open()
    {
        try
        {
            // An empty transaction is enough to create the folder, connect and build the tables;
            // null then means the store is ready.
            return database.InTransaction<BackendError?>(() => null);
        }
        catch (Exception failure) when (IsStorageFailure(failure))
        {
            return new BackendError(BackendErrorCode.StorageFailure, failure.Message);
        }
    }

    /// <summary>Carries out one request, wholly or not at all; failed sign-ins count against the caller.</summary>
    public Reply Handle(Operation operation, string? ticket, byte[] body, string caller)
    {
        try
        {
            // The two logins take no ticket, since they are how a game gets one. In the last arm
            // the ticket is checked before HandleFor starts its transaction, and so before an
            // unknown operation is refused.
            return Reply.Success(operation switch
            {
                Operation.LoginWithCustomID => accounts.SignIn(Read<CustomIdLogin>(body)),
                Operation.LoginWithUsername => accounts.SignIn(Read<UsernameLogin>(body), caller),
                Operation.AddUsernamePassword => accounts.SetCredentials(accounts.Authenticate(ticket), Read<Credentials>(body)),
                _ => HandleFor(accounts.Authenticate(ticket), operation, body),
            });
        }
        catch (BackendException refusal)
        {
            // A refusal thrown inside HandleFor has already left the transaction uncommitted, so
            // its writes are undone before the reply is made.
            return Reply.Failure(refusal.Error);
        }
        catch (Exception failure) when (IsStorageFailure(failure))
        {
            // Messages of file exceptions can name local paths, so the reply carries a fixed
            // sentence instead; Open passes the message on unchanged.
            var reason = failure is SqliteException ? failure.Message : "The store's folder cannot be written.";
            return Reply.Failure(new BackendError(BackendErrorCode.StorageFailure, reason));
        }
    }

    /// <summary>
    /// Waits for a running transaction, because Database takes the same lock to close.
    /// </summary>
    public void Dispose() => database.Dispose();

    private static bool IsStorageFailure(Exception failure) =>
        failure is SqliteException or IOException or UnauthorizedAccessException;

    private static T Read<T>(byte[] body) where T : class => Wire.TryRead<T>(body, out var request)
        ? request
        : throw new BackendException(BackendErrorCode.InvalidRequest, "The request is malformed.");

    /// <summary>
    /// Nothing called from Dispatch may start a transaction of its own: the connection does not
    /// nest them.
    /// </summary>
    private object HandleFor(Account account, Operation operation, byte[] body) =>
        database.InTransaction(() => Dispatch(account, operation, body));

    private object Dispatch(Account account, Operation operation, byte[] body) => operation switch
    {
        Operation.GetUserData => userData.Read(account),
        Operation.UpdateUserData => userData.Write(account, Read<UserDataUpdate>(body)),
        Operation.UpdateUserTitleDisplayName => accounts.Rename(account, Read<DisplayNameUpdate>(body)),
        Operation.UpdatePlayerStatistics => leaderboards.Write(account, Read<StatisticsUpdate>(body)),
        Operation.GetLeaderboard => leaderboards.Top(Read<LeaderboardQuery>(body)),
        Operation.GetLeaderboardAroundPlayer => leaderboards.Around(account, Read<LeaderboardQuery>(body)),
        Operation.ListMembership => groups.List(account, Read<MembershipQuery>(body)),
        Operation.CreateGroup => groups.Create(account, Read<GroupCreation>(body)),
        Operation.DeleteGroup => groups.Delete(account, Read<GroupDeletion>(body)),
        Operation.InviteToGroup => groups.Propose(account, Read<Admission>(body), Standing.Invited),
        Operation.AcceptGroupInvitation => groups.Accept(account, Read<Admission>(body), Standing.Invited),
        Operation.ApplyToGroup => groups.Propose(account, Read<Admission>(body), Standing.Applied),
        Operation.AcceptGroupApplication => groups.Accept(account, Read<Admission>(body), Standing.Applied),
        Operation.RemoveMembers => groups.Remove(account, Read<Removal>(body)),
        _ => throw new BackendException(BackendErrorCode.NotFound, "There is no such operation."),
    };
}

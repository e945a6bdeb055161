/*
 * Keeps accounts, their credentials and their tickets in the database. Both sign-ins find an
 * account and end in IssueTicket, which stores a hash and returns the ticket itself; Authenticate
 * later turns that ticket back into an Account, the proof of identity that SetCredentials and
 * Rename work from. A custom id makes its account on first use, while a user name works only once
 * SetCredentials has stored it. Password sign-ins also pass two limiters, one keyed by user name
 * and one by caller.
 */
using System.Globalization;
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;
using Quelmar.Online.Protocol;
using static Quelmar.Online.Protocol.Messages;

namespace Quelmar.Online.Store;

/// <summary>Makes accounts, signs in to them and recognises their tickets.</summary>
/// <remarks>Passwords are hashed between transactions, so that the slow hash holds up nobody else.</remarks>
internal sealed class Accounts(Database database, TimeProvider clock, TimeSpan ticketLifetime)
{
    private const int TicketsPerAccount = 16;
    private const int FailuresPerUsername = 5;
    private const int FailuresPerCaller = 20;

    private readonly AttemptLimiter usernames = new(FailuresPerUsername, clock);
    private readonly AttemptLimiter callers = new(FailuresPerCaller, clock);

    public SignedIn SignIn(CustomIdLogin request)
    {
        var hash = Secrets.HashToken(Require.Text(request.CustomId, "custom id"));
        return database.InTransaction(() =>
        {
            // The insert does nothing if the hash is already there, so 1 changed row means a new
            // account and 0 an existing one. The query below finds the account either way.
            var created = database.Execute($"""
                INSERT INTO accounts (player_id, custom_id_hash) VALUES ({Secrets.NewId()}, {hash})
                ON CONFLICT (custom_id_hash) DO NOTHING
                """);
            var account = database.Query($"SELECT number, player_id FROM accounts WHERE custom_id_hash = {hash}", ReadAccount);
            return IssueTicket(account.Single(), newlyCreated: created > 0);
        });
    }

    public SignedIn SignIn(UsernameLogin request, string caller)
    {
        var username = Require.Text(request.Username, "user name");
        var password = Require.Text(request.Password, "password");
        // This stays outside the try, so that a caller refused here gets no End for an attempt
        // that never began.
        callers.Begin(caller);
        var failed = false;
        try
        {
            // This sits between the two try blocks: a refusal here skips the name's End but still
            // reaches the outer catch, which counts it against the caller.
            usernames.Begin(username);
            var wrong = false;
            try
            {
                return CheckPassword(username, password);
            }
            catch (BackendException refusal) when (refusal.Error.Code == BackendErrorCode.WrongCredentials)
            {
                wrong = true;
                throw;
            }
            finally
            {
                // Only wrong credentials count against the name; a database error, for example,
                // ends the attempt with false.
                usernames.End(username, wrong);
            }
        }
        catch (BackendException refusal) when (refusal.Error.Code is BackendErrorCode.WrongCredentials
                                                   or BackendErrorCode.TooManyAttempts)
        {
            // A guess at a name that is locked is a failure of its caller's all the same.
            failed = true;
            throw;
        }
        finally
        {
            callers.End(caller, failed);
        }
    }

    /// <summary>
    /// Looks the ticket up by its hash, since the table does not hold the ticket itself. An unknown
    /// or expired one ends in NotSignedIn, the code on which the client signs in again and repeats
    /// its request.
    /// </summary>
    public Account Authenticate(string? ticket)
    {
        var hash = Secrets.HashToken(ticket ?? "");
        var found = database.InTransaction(() => database.Query(
            $"""
            SELECT account, player_id FROM tickets JOIN accounts ON accounts.number = account
            WHERE hash = {hash} AND expires > {Now()}
            """,
            ReadAccount));
        return found.SingleOrDefault() ?? throw new BackendException(BackendErrorCode.NotSignedIn, "Sign in first.");
    }

    // Replacing is allowed because a game that never heard the acknowledgement comes back with new credentials.
    public Nothing SetCredentials(Account account, Credentials request)
    {
        var username = Require.Text(request.Username, "user name");
        var email = Require.Text(request.Email, "e-mail address");
        var salt = Secrets.NewSalt();
        var hash = Secrets.HashPassword(Require.Text(request.Password, "password"), salt);
        return database.InTransaction(() =>
        {
            // The old row goes first, so that it cannot conflict with the new one: an account may
            // keep its user name and change only the password.
            database.Execute($"DELETE FROM credentials WHERE account = {account.Number}");
            var added = database.Execute($"""
                INSERT INTO credentials VALUES ({account.Number}, {username}, {email}, {salt}, {hash}) ON CONFLICT DO NOTHING
                """);
            // No added row means that the insert met a conflict. The check belongs inside the
            // transaction, because the delete above must not stand alone.
            Require.That(added > 0, BackendErrorCode.Conflict, "The user name is taken.");
            return new Nothing();
        });
    }

    public Nothing Rename(Account account, DisplayNameUpdate request)
    {
        var name = Require.Text(request.DisplayName.Trim(), "display name");
        // Counts what a reader sees as characters: an "e" followed by a combining accent is 1
        // here, though its string length is 2.
        Require.AtMost(new StringInfo(name).LengthInTextElements, BackendLimits.DisplayNameLength, "characters in a name");
        database.Execute($"UPDATE accounts SET display_name = {name} WHERE number = {account.Number}");
        return new Nothing();
    }

    private SignedIn CheckPassword(string username, string password)
    {
        var stored = database.InTransaction(() => database.Query(
            $"""
            SELECT number, player_id, salt, password_hash FROM credentials JOIN accounts ON number = account
            WHERE username = {username}
            """,
            row => new { Account = ReadAccount(row), Salt = (byte[])row[2], Hash = (byte[])row[3] })).SingleOrDefault();

        // An unknown name costs the same time and gets the same answer as a wrong password.
        var hash = Secrets.HashPassword(password, stored?.Salt ?? Secrets.NewSalt());
        // FixedTimeEquals does not stop at the first differing byte, so its duration does not show
        // how much of the hash matched.
        if (stored is null || !CryptographicOperations.FixedTimeEquals(hash, stored.Hash))
        {
            throw new BackendException(BackendErrorCode.WrongCredentials, "The user name or the password is wrong.");
        }

        return database.InTransaction(() => IssueTicket(stored.Account, newlyCreated: false));
    }

    /// <summary>The time in milliseconds since 1970, in which a ticket's expiry is stored.</summary>
    private long Now() => clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>
    /// Queries that use this must select the account number first and the player id second; further
    /// columns may follow, as in CheckPassword.
    /// </summary>
    private static Account ReadAccount(SqliteDataReader row) => new(row.GetInt64(0), row.GetString(1));

    /// <summary>
    /// Call this inside a transaction, as both sign-ins do, so that the new ticket and the clearing
    /// of old ones go together.
    /// </summary>
    private SignedIn IssueTicket(Account account, bool newlyCreated)
    {
        var ticket = Secrets.NewTicket();
        var now = Now();
        // The order matters: the new ticket is in place and expired ones are gone before the rest
        // are counted. LIMIT -1 sets no limit and OFFSET skips the 16 highest numbers, so with 17
        // live tickets the one with the lowest number is deleted and its holder must sign in
        // again.
        database.Execute($"""
            INSERT INTO tickets (hash, account, expires)
            VALUES ({Secrets.HashToken(ticket)}, {account.Number}, {now + (long)ticketLifetime.TotalMilliseconds});
            DELETE FROM tickets WHERE account = {account.Number} AND expires <= {now};
            DELETE FROM tickets WHERE number IN (
                SELECT number FROM tickets WHERE account = {account.Number}
                ORDER BY number DESC LIMIT -1 OFFSET {TicketsPerAccount})
            """);
        return new SignedIn(new LoginResult(account.PlayerId, newlyCreated), ticket);
    }
}

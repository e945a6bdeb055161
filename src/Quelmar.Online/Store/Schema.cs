/*
 * Holds the SQL that Database runs when it first connects, in one transaction. Tables comes first,
 * then TicketsLackExpiry is asked, and AddTicketExpiry runs only if the answer is 1.
 */
namespace Quelmar.Online.Store;

/// <summary>The store's tables.</summary>
internal static class Schema
{
    /// <summary>
    /// IF NOT EXISTS leaves a table that is already there untouched, so a changed column needs its
    /// own upgrade step. Keep the order of columns: groups, rosters, statistics and user_data are
    /// filled by position, without column names. Only rosters.group_id cascades; an account that
    /// other rows refer to cannot be deleted before them. The index statistics_by_rank lets a rank
    /// be counted within one statistic from the index alone.
    /// </summary>
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS accounts (
            number INTEGER PRIMARY KEY,
            player_id TEXT NOT NULL UNIQUE,
            custom_id_hash BLOB NOT NULL UNIQUE,
            display_name TEXT NOT NULL DEFAULT '');

        CREATE TABLE IF NOT EXISTS credentials (
            account INTEGER PRIMARY KEY REFERENCES accounts,
            username TEXT NOT NULL UNIQUE COLLATE NOCASE,
            email TEXT NOT NULL,
            salt BLOB NOT NULL,
            password_hash BLOB NOT NULL);

        CREATE TABLE IF NOT EXISTS tickets (
            number INTEGER PRIMARY KEY,
            hash BLOB NOT NULL UNIQUE,
            account INTEGER NOT NULL REFERENCES accounts,
            expires INTEGER NOT NULL DEFAULT 0);
        CREATE INDEX IF NOT EXISTS tickets_by_account ON tickets (account);

        CREATE TABLE IF NOT EXISTS user_data (
            account INTEGER NOT NULL REFERENCES accounts,
            key TEXT NOT NULL,
            value BLOB NOT NULL,
            PRIMARY KEY (account, key));

        CREATE TABLE IF NOT EXISTS statistics (
            account INTEGER NOT NULL REFERENCES accounts,
            name TEXT NOT NULL,
            value INTEGER NOT NULL,
            rank_key INTEGER NOT NULL,
            PRIMARY KEY (account, name)) WITHOUT ROWID;
        CREATE INDEX IF NOT EXISTS statistics_by_rank ON statistics (name, rank_key);

        CREATE TABLE IF NOT EXISTS groups (
            id TEXT PRIMARY KEY,
            name TEXT NOT NULL,
            owner TEXT NOT NULL REFERENCES accounts (player_id)) WITHOUT ROWID;
        CREATE INDEX IF NOT EXISTS groups_by_owner ON groups (owner);

        CREATE TABLE IF NOT EXISTS rosters (
            group_id TEXT NOT NULL REFERENCES groups ON DELETE CASCADE,
            player_id TEXT NOT NULL REFERENCES accounts (player_id),
            standing INTEGER NOT NULL,
            PRIMARY KEY (group_id, player_id)) WITHOUT ROWID;
        CREATE INDEX IF NOT EXISTS rosters_by_player ON rosters (player_id);
        """;

    /// <summary>Whether the tickets table predates expiry, and the change that brings it up to date.</summary>
    /// <remarks>The tickets it held then count as expired, and their games sign in again.</remarks>
    public const string TicketsLackExpiry = "SELECT count(*) = 0 FROM pragma_table_info('tickets') WHERE name = 'expires'";

    /// <summary>
    /// SQLite demands a default other than null when it adds a NOT NULL column. The new column
    /// lands last, where Tables has it too.
    /// </summary>
    public const string AddTicketExpiry = "ALTER TABLE tickets ADD COLUMN expires INTEGER NOT NULL DEFAULT 0";
}

using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Quelmar.Online.Store;

/// <summary>The SQLite file, opened on first use; every value interpolated into a statement is bound as a parameter.</summary>
internal sealed class Database(string file) : IDisposable
{
    private readonly Lock gate = new();
    private readonly SqliteConnection connection =
        new(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false, ForeignKeys = true }.ToString());

    private bool ready;
    private bool disposed;

    /// <summary>Runs statements as one: they are on the disk when this returns, and undone if it throws.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            if (!ready) Open();

            using var transaction = connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    /// <summary>Runs a statement and gives the number of rows it changed.</summary>
    public int Execute(FormattableString sql)
    {
        using var command = Bind(sql);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> readRow)
    {
        using var command = Bind(sql);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(readRow(reader));
        }

        return rows;
    }

    /// <summary>Runs a query that always gives exactly one number.</summary>
    public long Number(FormattableString sql) => Query(sql, row => row.GetInt64(0)).Single();

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            connection.Dispose();
        }
    }

    private void Open()
    {
        new FileInfo(file).Directory?.Create();
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL;";
        command.ExecuteNonQuery();

        using var transaction = connection.BeginTransaction();
        command.Transaction = transaction;
        command.CommandText = Schema.Tables;
        command.ExecuteNonQuery();
        command.CommandText = Schema.TicketsLackExpiry;
        if (command.ExecuteScalar() is 1L)
        {
            command.CommandText = Schema.AddTicketExpiry;
            command.ExecuteNonQuery();
        }

        transaction.Commit();
        ready = true;
    }

    private SqliteCommand Bind(FormattableString sql)
    {
        var command = connection.CreateCommand();
        var names = sql.GetArguments()
            .Select((value, index) => command.Parameters.AddWithValue($"$p{index}", value).ParameterName)
            .ToArray<object>();
        command.CommandText = string.Format(CultureInfo.InvariantCulture, sql.Format, names);
        return command;
    }
}

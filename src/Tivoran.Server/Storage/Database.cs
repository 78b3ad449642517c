using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace Tivoran.Server.Storage;

/// <summary>
/// SQLite or PostgreSQL, behind the SQL that both speak. Every change is one statement that carries its own conditions,
/// so it is atomic with no lock held in between, also when several servers share the database; only a write that is charged
/// to a bound is two, in one transaction.
/// </summary>
internal abstract class Database : IAsyncDisposable
{
    /// <param name="check">Reads a SQLite file whole before using it.</param>
    public static async Task<Database> OpenAsync(string location, bool check = false)
    {
        if (location.Contains("://"))
        {
            throw new BackendStartException("The database must be a file path or a connection string such as Host=db;Database=tivoran.");
        }

        var isPostgres = location.Split(';').Any(part => part.Split('=') is [var key, _, ..] && key.Trim().ToLower() is "host" or "server");
        try
        {
            return isPostgres ? await PostgresDatabase.ConnectAsync(location) : new SqliteDatabase(location, check);
        }
        catch (Exception error) when (error is DbException or IOException or UnauthorizedAccessException or ArgumentException
            or System.Net.Sockets.SocketException)
        {
            // A connection string may hold a password, so it is never repeated.
            throw new BackendStartException($"Cannot open the {(isPostgres ? "PostgreSQL" : "SQLite")} database: {error.Message}", error)
            {
                IsDamagedFile = error is SqliteException { SqliteErrorCode: SqliteDatabase.Corrupt or SqliteDatabase.NotADatabase },
                IsFullDisk = error is SqliteException { SqliteErrorCode: SqliteDatabase.Full },
            };
        }
    }

    /// <summary>What the server says it opened: the file's full path, or the PostgreSQL database and its host, never a password.</summary>
    public abstract string Name { get; }

    /// <summary>Runs one statement and completes once it is durable. False when its conditions matched no row.</summary>
    public abstract Task<bool> WriteAsync(string sql, object arguments);

    /// <summary>
    /// Runs <paramref name="write"/> and, only if it matched rows, <paramref name="charge"/>, in one transaction that completes once
    /// it is durable: if the charge matches no row, the write is undone. So a write that stores nothing, such as a copy of a row
    /// that is there, is charged nothing, and one that waits for a copy still under way learns that it is one.
    /// </summary>
    public abstract Task<Charged> WriteChargedAsync(Change write, Change charge);

    /// <summary>Sees every write that has been answered, and those of the caller's own requests before it.</summary>
    public abstract Task<List<T>> ReadAsync<T>(string sql, object arguments);

    /// <summary>Sees every write that has been answered, and waits behind none that are under way.</summary>
    public virtual Task<List<T>> ReadAsideAsync<T>(string sql, object arguments) => ReadAsync<T>(sql, arguments);

    public abstract ValueTask DisposeAsync();
}

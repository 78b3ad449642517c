/*
 * Keeps tests apart by giving each instance a randomly named folder or schema, which the
 * constructor picks, Query looks into and Dispose removes with everything in it.
 */
using System.Data.Common;
using Dapper;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Tivoran.Server.Tests;

/// <summary>An empty database for one test: a SQLite file, or a schema of its own when TIVORAN_TEST_POSTGRES holds a connection string.</summary>
internal sealed class TestDatabase : IDisposable
{
    private static readonly string? Postgres = Environment.GetEnvironmentVariable("TIVORAN_TEST_POSTGRES") is { Length: > 0 } text ? text : null;

    /// <summary>
    /// Hexadecimal digits without hyphens let the name stand unquoted in SQL.
    /// </summary>
    private readonly string name = $"tivoran_{Guid.NewGuid():N}";

    public TestDatabase()
    {
        // For SQLite this only forms a path; no folder or file is made here.
        Location = Postgres is null ? Path.Combine(Path.GetTempPath(), name, "test.db") : $"{Postgres};Search Path={name};Maximum Pool Size=6";
        if (Postgres is not null)
        {
            Query($"CREATE SCHEMA {name}");
        }
    }

    public string Location { get; }

    public static bool IsFile => Postgres is null;

    /// <summary>
    /// Unpooled, so no idle connection outlives the call and holds the file or schema.
    /// </summary>
    public List<IDictionary<string, object>> Query(string sql)
    {
        using DbConnection connection = Postgres is null
            ? new SqliteConnection($"Data Source={Location};Pooling=false")
            : new NpgsqlConnection($"{Location};Pooling=false");
        return [.. connection.Query(sql).Cast<IDictionary<string, object>>()];
    }

    public void Dispose()
    {
        if (Postgres is not null)
        {
            Query($"DROP SCHEMA {name} CASCADE");
        }
        else if (File.Exists(Location))
        {
            // Takes the whole folder, including any journal beside the database.
            Directory.Delete(Path.GetDirectoryName(Location)!, recursive: true);
        }
    }
}

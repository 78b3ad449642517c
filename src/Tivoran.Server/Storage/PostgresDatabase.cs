using Dapper;
using Npgsql;

namespace Tivoran.Server.Storage;

/// <summary>Each statement commits by itself on a pooled connection; PostgreSQL groups the flushes.</summary>
internal sealed class PostgresDatabase(NpgsqlDataSource source) : Database
{
    /// <summary>Any number serves, as long as all servers use the same.</summary>
    private const int UpgradeLock = 7_148_672;

    public static async Task<Database> ConnectAsync(string connectionString)
    {
        // Defaults come first, so that the operator's own values win. The pool leaves room for more servers.
        var source = NpgsqlDataSource.Create($"Maximum Pool Size=24;Max Auto Prepare=64;GSS Encryption Mode=Disable;{connectionString}");
        try
        {
            await using var connection = await source.OpenConnectionAsync();
            await using var transaction = await connection.BeginTransactionAsync();
            await connection.ExecuteAsync($"SELECT pg_advisory_xact_lock({UpgradeLock})", transaction: transaction);
            Schema.Upgrade(transaction);
            await transaction.CommitAsync();
            return new PostgresDatabase(source);
        }
        catch
        {
            await source.DisposeAsync();
            throw;
        }
    }

    public override async Task<bool> WriteAsync(string sql, object arguments)
    {
        await using var connection = await source.OpenConnectionAsync();
        return await connection.ExecuteAsync(sql, arguments) > 0;
    }

    public override async Task<List<T>> ReadAsync<T>(string sql, object arguments)
    {
        await using var connection = await source.OpenConnectionAsync();
        return (await connection.QueryAsync<T>(sql, arguments)).AsList();
    }

    public override ValueTask DisposeAsync() => source.DisposeAsync();
}

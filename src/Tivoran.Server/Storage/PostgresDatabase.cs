using Dapper;
using Npgsql;

namespace Tivoran.Server.Storage;

/// <summary>
/// Each statement commits by itself on a pooled connection; PostgreSQL groups the flushes. Beside the statements that hold a
/// connection, as many again wait for one, so that one is ready whenever a connection comes free; the rest wait for their
/// turns, where each address has its place, rather than for a connection, where the first to come is the first served.
/// </summary>
internal sealed class PostgresDatabase(NpgsqlDataSource source) : Database
{
    /// <summary>Any number serves, as long as all servers use the same.</summary>
    private const int UpgradeLock = 7_148_672;

    /// <summary>
    /// The operator's own values win over these. The pool leaves room for more servers, and since no statement leaves
    /// anything behind on its connection, the reset after each one is skipped.
    /// </summary>
    private const string Defaults = "Maximum Pool Size=24;Max Auto Prepare=64;No Reset On Close=true;GSS Encryption Mode=Disable";

    private readonly FairTurns turns = new(2 * new NpgsqlConnectionStringBuilder(source.ConnectionString).MaxPoolSize);

    public static async Task<Database> ConnectAsync(string connectionString)
    {
        var source = NpgsqlDataSource.Create($"{Defaults};{connectionString}");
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

    public override string Name
    {
        get
        {
            // A database not named is the one named as the user.
            var parts = new NpgsqlConnectionStringBuilder(source.ConnectionString);
            return $"{parts.Database ?? parts.Username} on {parts.Host} (PostgreSQL)";
        }
    }

    public override async Task<bool> WriteAsync(string sql, object arguments)
    {
        using var turn = await turns.TakeAsync();
        await using var connection = await source.OpenConnectionAsync();
        return await connection.ExecuteAsync(sql, arguments) > 0;
    }

    /// <summary>
    /// A write that meets a copy still under way waits for that copy's transaction, charge and all, and then matches nothing. Every
    /// charged write takes its charge's row last, so two never wait for each other.
    /// </summary>
    public override async Task<Charged> WriteChargedAsync(Change write, Change charge)
    {
        using var turn = await turns.TakeAsync();
        await using var connection = await source.OpenConnectionAsync();
        await using var transaction = await connection.BeginTransactionAsync();
        if (await connection.ExecuteAsync(write.Sql, write.Arguments, transaction) == 0)
        {
            return Charged.Nothing;
        }

        if (await connection.ExecuteAsync(charge.Sql, charge.Arguments, transaction) == 0)
        {
            await transaction.RollbackAsync();
            return Charged.Refused;
        }

        await transaction.CommitAsync();
        return Charged.Stored;
    }

    public override async Task<List<T>> ReadAsync<T>(string sql, object arguments)
    {
        using var turn = await turns.TakeAsync();
        await using var connection = await source.OpenConnectionAsync();
        return (await connection.QueryAsync<T>(sql, arguments)).AsList();
    }

    public override ValueTask DisposeAsync() => source.DisposeAsync();
}

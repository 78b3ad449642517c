using System.Collections.Concurrent;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Tivoran.Server.Storage;

/// <summary>
/// One connection on one thread. The statements that arrive while a commit waits for the disk share the next transaction,
/// so one flush serves many players, and nobody is answered before the flush.
/// </summary>
internal sealed class SqliteDatabase : Database
{
    private const int MaxBatch = 512;

    private readonly SqliteConnection connection;
    private readonly BlockingCollection<IStatement> queue = [];
    private readonly Task worker;

    public SqliteDatabase(string path)
    {
        path = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 5 }.ToString());
        try
        {
            connection.Open();
            connection.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
            using var transaction = connection.BeginTransaction();
            Schema.Upgrade(transaction);
            transaction.Commit();
        }
        catch
        {
            connection.Dispose();
            throw;
        }

        worker = Task.Factory.StartNew(Work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    private interface IStatement
    {
        void Run(SqliteTransaction transaction);

        void Complete();

        void Fail(Exception error);
    }

    public override Task<bool> WriteAsync(string sql, object arguments) =>
        Enqueue(transaction => connection.Execute(sql, arguments, transaction) > 0);

    public override Task<List<T>> ReadAsync<T>(string sql, object arguments) =>
        Enqueue(transaction => connection.Query<T>(sql, arguments, transaction).AsList());

    public override async ValueTask DisposeAsync()
    {
        queue.CompleteAdding();
        await worker.ConfigureAwait(false);
        connection.Dispose();
        queue.Dispose();
    }

    private Task<T> Enqueue<T>(Func<SqliteTransaction, T> run)
    {
        var statement = new Statement<T>(run);
        queue.Add(statement);
        return statement.Task;
    }

    private void Work()
    {
        var batch = new List<IStatement>();
        foreach (var first in queue.GetConsumingEnumerable())
        {
            batch.Add(first);
            while (batch.Count < MaxBatch && queue.TryTake(out var next))
            {
                batch.Add(next);
            }

            Commit(batch);
            batch.Clear();
        }
    }

    /// <summary>All or nothing: what fails here is the disk or a lock, and that concerns the whole batch.</summary>
    private void Commit(List<IStatement> batch)
    {
        try
        {
            using var transaction = connection.BeginTransaction();
            batch.ForEach(statement => statement.Run(transaction));
            transaction.Commit();
        }
        catch (Exception error)
        {
            batch.ForEach(statement => statement.Fail(error));
            return;
        }

        batch.ForEach(statement => statement.Complete());
    }

    private sealed class Statement<T>(Func<SqliteTransaction, T> run)
        : TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously), IStatement
    {
        private T result = default!;

        public void Run(SqliteTransaction transaction) => result = run(transaction);

        public void Complete() => SetResult(result);

        public void Fail(Exception error) => SetException(error);
    }
}

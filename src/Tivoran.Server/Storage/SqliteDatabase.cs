using Dapper;
using Microsoft.Data.Sqlite;
using Tivoran.Protocol;

namespace Tivoran.Server.Storage;

/// <summary>
/// One connection on one thread. The statements that arrive while a commit waits for the disk share the next transaction,
/// so one flush serves many players, and nobody is answered before the flush. A batch takes them by turns of their address,
/// so that an address's statements wait beside others' rather than behind all of theirs. Reads aside go through a second
/// connection, which sees the last commit.
/// </summary>
internal sealed class SqliteDatabase : Database
{
    public const int Busy = 5;
    public const int Locked = 6;
    public const int Corrupt = 11;
    public const int NotADatabase = 26;
    public const int Full = 13;

    private const int MaxBatch = 128;

    private readonly SqliteConnection connection;
    private readonly SqliteConnection aside;
    private readonly SemaphoreSlim asideFree = new(1);
    private readonly Lock gate = new();
    private readonly FairQueue<IStatement> queue = new();

    /// <summary>Counts the statements that wait, and once more when the database closes.</summary>
    private readonly SemaphoreSlim waiting = new(0);

    private readonly Task worker;
    private bool closing;

    /// <param name="check">Reads the whole file first, and fails as a damaged file on the first fault it finds.</param>
    public SqliteDatabase(string path, bool check = false)
    {
        path = Name = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = (int)ServerWaits.Database.TotalSeconds };
        connection = new SqliteConnection(settings.ToString());
        aside = new SqliteConnection(new SqliteConnectionStringBuilder(settings.ToString()) { Mode = SqliteOpenMode.ReadOnly }.ToString());
        try
        {
            connection.Open();
            connection.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
            if (check && connection.ExecuteScalar<string>("PRAGMA quick_check(1)") is var fault and not "ok")
            {
                throw new SqliteException($"SQLite Error {Corrupt}: '{fault}'.", Corrupt);
            }

            using var transaction = connection.BeginTransaction();
            Schema.Upgrade(transaction);
            transaction.Commit();
            aside.Open();
        }
        catch (Exception error)
        {
            var judged = FullDisk.Judge(connection, error);
            aside.Dispose();
            connection.Dispose();
            if (judged == error)
            {
                throw;
            }

            throw judged;
        }

        worker = Task.Factory.StartNew(Work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    private interface IStatement
    {
        void Run(SqliteTransaction transaction);

        void Complete();

        void Fail(Exception error);
    }

    public override string Name { get; }

    public override Task<bool> WriteAsync(string sql, object arguments) =>
        Enqueue(transaction => connection.Execute(sql, arguments, transaction) > 0);

    /// <summary>Inside the batch's transaction, so the charge is undone back to a savepoint, and the rest of the batch stays.</summary>
    public override Task<Charged> WriteChargedAsync(Change write, Change charge) => Enqueue(transaction =>
    {
        transaction.Save(nameof(charge));
        var charged = connection.Execute(write.Sql, write.Arguments, transaction) == 0 ? Charged.Nothing
            : connection.Execute(charge.Sql, charge.Arguments, transaction) > 0 ? Charged.Stored
            : Charged.Refused;
        if (charged is Charged.Refused)
        {
            transaction.Rollback(nameof(charge));
        }

        transaction.Release(nameof(charge));
        return charged;
    });

    public override Task<List<T>> ReadAsync<T>(string sql, object arguments) =>
        Enqueue(transaction => connection.Query<T>(sql, arguments, transaction).AsList());

    public override async Task<List<T>> ReadAsideAsync<T>(string sql, object arguments)
    {
        await asideFree.WaitAsync().ConfigureAwait(false);
        try
        {
            return await Task.Run(() => aside.Query<T>(sql, arguments).AsList()).ConfigureAwait(false);
        }
        finally
        {
            asideFree.Release();
        }
    }

    public override async ValueTask DisposeAsync()
    {
        lock (gate)
        {
            closing = true;
        }

        waiting.Release();
        await worker.ConfigureAwait(false);
        await asideFree.WaitAsync().ConfigureAwait(false);
        aside.Dispose();
        connection.Dispose();
        waiting.Dispose();
        asideFree.Dispose();
    }

    private Task<T> Enqueue<T>(Func<SqliteTransaction, T> run)
    {
        var statement = new Statement<T>(run);
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(closing, this);
            queue.Enqueue(Requester.Address, statement);
        }

        waiting.Release();
        return statement.Task;
    }

    /// <summary>Until the database closes and every statement before that has been committed.</summary>
    private void Work()
    {
        var batch = new List<IStatement>();
        for (var open = true; open;)
        {
            waiting.Wait();
            open = Take(batch);
            while (open && batch.Count < MaxBatch && waiting.Wait(0))
            {
                open = Take(batch);
            }

            if (batch.Count > 0)
            {
                Commit(batch);
                batch.Clear();
            }
        }
    }

    /// <summary>False when there was none to take: only the count that closing adds has none.</summary>
    private bool Take(List<IStatement> batch)
    {
        lock (gate)
        {
            if (!queue.TryDequeue(out var next))
            {
                return false;
            }

            batch.Add(next);
            return true;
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
            var judged = FullDisk.Judge(connection, error);
            batch.ForEach(statement => statement.Fail(judged));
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

namespace Tivoran.Server.Storage;

/// <summary>
/// Lets no more statements at the database at once than keep it busy, and while it is full, lets them in by turns of their
/// address, so that an address's statements wait beside others' rather than behind all of theirs. An address alone is not held back.
/// </summary>
internal sealed class FairTurns(int capacity)
{
    private readonly Lock gate = new();
    private readonly FairQueue<TaskCompletionSource> waiting = new();
    private int inside;

    /// <summary>Waits for the caller's turn; disposing what it gives lets the next in.</summary>
    public async ValueTask<IDisposable> TakeAsync()
    {
        TaskCompletionSource turn;
        lock (gate)
        {
            if (inside < capacity)
            {
                inside++;
                return new Leaving(this);
            }

            turn = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            waiting.Enqueue(Requester.Address, turn);
        }

        await turn.Task.ConfigureAwait(false);
        return new Leaving(this);
    }

    private void Leave()
    {
        lock (gate)
        {
            if (waiting.TryDequeue(out var next))
            {
                next.SetResult();
            }
            else
            {
                inside--;
            }
        }
    }

    private sealed class Leaving(FairTurns turns) : IDisposable
    {
        private int left;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref left, 1) == 0)
            {
                turns.Leave();
            }
        }
    }
}

using System.Net;

namespace Tivoran.Server.Limits;

/// <summary>
/// Lets requests at storage no more than it can usefully hold at once, and while it is full, lets them in by turns of their
/// address: each address that waits has its next request let in before any has a second. A request then waits for the addresses
/// that wait beside it, one request each, rather than behind everything that all of them sent; and what waits in front of the
/// database, however many ask, is at most <paramref name="capacity"/>. An address alone is not held back.
/// </summary>
internal sealed class StorageTurns(int capacity) : IDisposable
{
    private readonly Lock gate = new();
    private readonly Dictionary<IPAddress, Queue<Waiter>> waiting = [];

    /// <summary>The addresses that wait, in the order of their turns.</summary>
    private readonly Queue<IPAddress> turns = [];

    private int inside;
    private bool stopped;

    /// <summary>Waits for the caller's turn; disposing what it gives lets the next in.</summary>
    /// <exception cref="OperationCanceledException">The caller went away, or the server stopped, before its turn came.</exception>
    public async ValueTask<IDisposable> TakeAsync(IPAddress address, CancellationToken gone)
    {
        var waiter = new Waiter(this);
        lock (gate)
        {
            if (stopped)
            {
                waiter.TrySetCanceled(CancellationToken.None);
            }
            else if (inside < capacity && turns.Count == 0)
            {
                inside++;
                return waiter;
            }
            else if (waiting.TryGetValue(address, out var queue))
            {
                queue.Enqueue(waiter);
            }
            else
            {
                waiting[address] = new Queue<Waiter>([waiter]);
                turns.Enqueue(address);
            }
        }

        // One that is let in as it goes away keeps its place, and whoever holds it lets the next in.
        await using (gone.Register(() => waiter.TrySetCanceled(gone)))
        {
            await waiter.Task.ConfigureAwait(false);
        }

        return waiter;
    }

    public void Dispose()
    {
        lock (gate)
        {
            stopped = true;
            foreach (var waiter in waiting.Values.SelectMany(queue => queue))
            {
                waiter.TrySetCanceled(CancellationToken.None);
            }

            waiting.Clear();
            turns.Clear();
        }
    }

    private static bool LetInNext(Queue<Waiter> queue)
    {
        while (queue.TryDequeue(out var next))
        {
            // One that went away before its turn has none.
            if (next.TrySetResult())
            {
                return true;
            }
        }

        return false;
    }

    private void Leave()
    {
        lock (gate)
        {
            inside--;
            while (inside < capacity && turns.TryDequeue(out var address))
            {
                var queue = waiting[address];
                if (LetInNext(queue))
                {
                    inside++;
                }

                if (queue.Count > 0)
                {
                    turns.Enqueue(address);
                }
                else
                {
                    waiting.Remove(address);
                }
            }
        }
    }

    private sealed class Waiter(StorageTurns turns) : TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously), IDisposable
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

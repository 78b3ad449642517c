using System.Net;

namespace Tivoran.Server.Storage;

/// <summary>
/// Items kept by the address that they came from, and given out by turns: each address that waits gives one before any gives a
/// second, and in the order of each address's own. Not safe for several threads; its owner locks.
/// </summary>
internal sealed class FairQueue<T>
{
    private readonly Dictionary<IPAddress, Queue<T>> waiting = [];

    /// <summary>The addresses that wait, in the order of their turns.</summary>
    private readonly Queue<IPAddress> turns = [];

    public void Enqueue(IPAddress from, T item)
    {
        if (!waiting.TryGetValue(from, out var queue))
        {
            waiting[from] = queue = [];
            turns.Enqueue(from);
        }

        queue.Enqueue(item);
    }

    public bool TryDequeue(out T item)
    {
        if (!turns.TryDequeue(out var from))
        {
            item = default!;
            return false;
        }

        var queue = waiting[from];
        item = queue.Dequeue();
        if (queue.Count > 0)
        {
            turns.Enqueue(from);
        }
        else
        {
            waiting.Remove(from);
        }

        return true;
    }
}

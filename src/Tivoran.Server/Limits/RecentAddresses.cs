using System.Net;

namespace Tivoran.Server.Limits;

/// <summary>
/// Addresses to which something happened within a period, with when it last did, up to a bound however many addresses a crowd
/// spreads over. Not thread safe: the table's lock guards it.
/// </summary>
internal sealed class RecentAddresses(TimeSpan period, int most)
{
    private readonly Dictionary<IPAddress, TimeSpan> last = [];

    /// <summary>Each address once, about in the order it was first noted: what is forgotten first.</summary>
    private readonly Queue<IPAddress> order = new();

    public int Count => last.Count;

    /// <summary>Whether it happened within the period, or within the time given.</summary>
    public bool Has(IPAddress address, TimeSpan now, TimeSpan? within = null) =>
        last.TryGetValue(address, out var at) && now - at < (within ?? period);

    /// <summary>Notes that it happened now, forgetting what happened more than the period ago.</summary>
    public void Note(IPAddress address, TimeSpan now)
    {
        if (!last.ContainsKey(address))
        {
            order.Enqueue(address);
        }

        last[address] = now;
        while (order.TryPeek(out var oldest) && (order.Count > most || now - last[oldest] >= period))
        {
            order.Dequeue();
            if (order.Count >= most || now - last[oldest] >= period)
            {
                last.Remove(oldest);
            }
            else
            {
                // Noted again since: it goes to the back, as if first noted now.
                order.Enqueue(oldest);
            }
        }
    }

    public void Clear()
    {
        last.Clear();
        order.Clear();
    }
}

using Tivoran.Protocol.Realtime;
using Tivoran.Server.Storage;

namespace Tivoran.Server.Realtime;

/// <summary>
/// What one player's queue takes from the others of its room (<see cref="RelayProtocol.RoomMessagesPerSecond"/>): each sender
/// that has used some of its share lately refills it at an equal part of the room's rate, and one whose share is full is
/// forgotten.
/// </summary>
internal sealed class Inflow(TimeProvider clock)
{
    private readonly Dictionary<PlayerId, Share> shares = [];
    private long refilledAt = clock.GetTimestamp();

    /// <summary>Whether the sender's share holds another message.</summary>
    /// <param name="cap">The most that its share may hold now, and what it holds if the sender has used none of it lately.</param>
    public bool Admits(PlayerId sender, long now, double cap)
    {
        Refill(now);
        if (!shares.TryGetValue(sender, out var share))
        {
            shares[sender] = share = new Share { Left = cap };
        }

        share.Left = Math.Min(share.Left, cap);
        return share.Left >= 1;
    }

    /// <summary>Takes a message of the share that was just admitted.</summary>
    public void Take(PlayerId sender) => shares[sender].Left--;

    /// <summary>A sender who leaves the room takes its share along, and comes back a newcomer.</summary>
    public void Forget(PlayerId sender) => shares.Remove(sender);

    private void Refill(long now)
    {
        var added = clock.GetElapsedTime(refilledAt, now).TotalSeconds * RelayProtocol.RoomMessagesPerSecond / Math.Max(1, shares.Count);
        refilledAt = now;
        foreach (var (sender, share) in shares)
        {
            share.Left += added;
            if (share.Left >= RelayProtocol.ShareBurst)
            {
                shares.Remove(sender);
            }
        }
    }

    private sealed class Share
    {
        public double Left { get; set; }
    }
}

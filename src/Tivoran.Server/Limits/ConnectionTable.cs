using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Tivoran.Server.Limits;

/// <summary>
/// The connections held, by address. While there is room, an address holds up to its bound; once the table is full, an address
/// may still come in while it holds less than its share, the table divided among the addresses that hold connections, and the
/// address that holds the most gives one of its connections up for it. So a crowd of addresses can fill the table, but not keep
/// a newcomer out: the more addresses hold connections, the narrower each one's share.
/// </summary>
/// <remarks>
/// Of the connections of the address that gives way, the one idle for longest goes first: it is the one that the idle timeout
/// would close next, and the one that its client is least likely to use again. Only an address with none idle loses one under
/// way, the newest, which has had the least invested in it; a relay socket counts as under way for as long as it is open.
/// Addresses are kept in lists by how many connections they hold, so that finding the one that holds the most costs the same
/// however many there are.
/// </remarks>
internal sealed class ConnectionTable(int total, int perAddress) : IDisposable
{
    private readonly Lock gate = new();
    private readonly Dictionary<IPAddress, Holder> holders = [];

    /// <summary>The addresses that hold each number of connections, from one up to <c>perAddress</c>.</summary>
    private readonly LinkedList<Holder>[] byCount = [.. Enumerable.Range(0, perAddress + 1).Select(_ => new LinkedList<Holder>())];

    private int held;

    /// <summary>The most connections that any address holds.</summary>
    private int most;

    public enum Refusal
    {
        /// <summary>The table is full, and the address holds its share of it already.</summary>
        Full,

        /// <summary>The address holds its bound.</summary>
        AddressFull,
    }

    /// <summary>Seats a connection of the address, or tells why it cannot be; <paramref name="evicted"/> is the connection that must give way for it.</summary>
    public Seat? TryTake(IPAddress address, ConnectionContext connection, out Refusal refusal, out ConnectionContext? evicted)
    {
        (refusal, evicted) = (default, null);
        lock (gate)
        {
            holders.TryGetValue(address, out var holder);
            var count = holder?.Seats ?? 0;
            if (count >= perAddress)
            {
                refusal = Refusal.AddressFull;
                return null;
            }

            if (held >= total)
            {
                var share = total / (holders.Count + (holder is null ? 1 : 0));

                // The address that gives way must still hold more than this one will, or two would only trade places.
                if (count + 1 > share || most <= count + 1)
                {
                    refusal = Refusal.Full;
                    return null;
                }

                var victim = byCount[most].First!.Value.GiveWay();
                Remove(victim);
                evicted = victim.Connection;
            }

            if (holder is null)
            {
                holder = new Holder(address);
                holders.Add(address, holder);
            }

            var seat = new Seat(this, holder, connection);
            holder.Idle.AddLast(seat.Place);
            Move(holder, +1);
            held++;
            return seat;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            holders.Clear();
            foreach (var list in byCount)
            {
                list.Clear();
            }

            (held, most) = (0, 0);
        }
    }

    /// <summary>Takes the seat out of the table, where it is still in it.</summary>
    private void Remove(Seat seat)
    {
        if (seat.Place.List is not { } list)
        {
            return;
        }

        list.Remove(seat.Place);
        held--;
        Move(seat.Holder, -1);
        if (seat.Holder.Seats == 0)
        {
            holders.Remove(seat.Holder.Address);
        }
    }

    /// <summary>Moves the address to the list of its new count.</summary>
    private void Move(Holder holder, int change)
    {
        var count = holder.Seats;
        if (holder.Place.List is not null)
        {
            byCount[count].Remove(holder.Place);
        }

        holder.Seats = count + change;
        if (holder.Seats > 0)
        {
            byCount[holder.Seats].AddLast(holder.Place);
        }

        if (holder.Seats > most)
        {
            most = holder.Seats;
        }
        else if (count == most && byCount[count].Count == 0)
        {
            most = holder.Seats;
        }
    }

    /// <summary>One connection in the table, idle or with requests under way.</summary>
    internal sealed class Seat
    {
        private readonly ConnectionTable table;
        private int underWay;

        public Seat(ConnectionTable table, Holder holder, ConnectionContext connection)
        {
            (this.table, Holder, Connection) = (table, holder, connection);
            Place = new LinkedListNode<Seat>(this);
        }

        public Holder Holder { get; }

        public ConnectionContext Connection { get; }

        /// <summary>In its address's list of idle seats or of those under way, or in neither once it has left the table.</summary>
        public LinkedListNode<Seat> Place { get; }

        /// <summary>A request has begun.</summary>
        public void Engage()
        {
            lock (table.gate)
            {
                if (underWay++ == 0 && Place.List is { } idle)
                {
                    idle.Remove(Place);
                    Holder.UnderWay.AddLast(Place);
                }
            }
        }

        /// <summary>A request has ended; once none is under way, the seat is idle for longest of its address's that are not.</summary>
        public void Rest()
        {
            lock (table.gate)
            {
                if (--underWay == 0 && Place.List is { } busy)
                {
                    busy.Remove(Place);
                    Holder.Idle.AddLast(Place);
                }
            }
        }

        /// <summary>The connection has ended.</summary>
        public void Leave()
        {
            lock (table.gate)
            {
                table.Remove(this);
            }
        }
    }

    /// <summary>An address that holds connections.</summary>
    internal sealed class Holder
    {
        public Holder(IPAddress address) => (Address, Place) = (address, new LinkedListNode<Holder>(this));

        public IPAddress Address { get; }

        public LinkedListNode<Holder> Place { get; }

        public int Seats { get; set; }

        /// <summary>Idle for longest first.</summary>
        public LinkedList<Seat> Idle { get; } = new();

        /// <summary>Newest last.</summary>
        public LinkedList<Seat> UnderWay { get; } = new();

        public Seat GiveWay() => Idle.First?.Value ?? UnderWay.Last!.Value;
    }
}

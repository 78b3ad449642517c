using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Tivoran.Server.Limits;

/// <summary>
/// The connections held, by address. While there is room, an address holds up to its bound; once the table is full, an address
/// may still come in while it holds less than its share, the table divided among the addresses that hold connections, and another
/// gives one of its connections up for it. So a crowd of addresses can fill the table, but not keep a newcomer out: the more
/// addresses hold connections, the narrower each one's share.
/// </summary>
/// <remarks>
/// <para>
/// A connection that does signed-in work, a device's post or read that found its account or a relay socket that shares its room
/// with another, gives way only after the connections that do less, from any address. So a party of players behind one address,
/// whose connections all work, keeps them against a crowd of addresses that each hold more of the lesser kind, and its share is
/// counted over its lesser connections alone, for a new connection from it is likely to work as the others do. A connection is of
/// the lesser kind until it has worked, and a relay socket is again once it sits alone or in no room.
/// </para>
/// <para>
/// The address with the most lesser connections gives one up while it holds more of them than the newcomer will. Where none does, a
/// newcomer whose address holds no lesser connection idle, and at most one more of them than of working ones, takes the place of
/// the connection that has been of the lesser kind longest, of any other address: an address that holds none at all, say, or a
/// party whose relay socket sits alone in the room it has just opened, or whose post is not yet answered, which do less only
/// because the rest of the party is not in yet. So a table full of addresses that each hold one connection that does less, idle,
/// reading or slow, still seats a newcomer at once, however many more addresses there are than seats, and a party climbs at such a
/// crowd's cost as its connections come to work. A crowd of such addresses that comes again as it is closed gives way among itself,
/// oldest first: a newcomer keeps its place while as many come after it as the table holds of the lesser kind. Where no other
/// address holds one of the lesser kind, the same newcomer has the address that holds the most in all give way, its lesser
/// connections first, while it holds more than the newcomer will; else the two would only trade places, and the newcomer is
/// refused: one that holds none only where every connection works and every address holds one. So a party that comes once the table
/// is full of working connections climbs to the level of the others. An idle one of the lesser kind has been answered without doing
/// signed-in work, or has asked nothing yet, and bars both. So a crowd cuts no working connection while another address holds one
/// that does less, however the crowd spreads its own. Of an address's connections of one kind, the one idle for longest goes first:
/// it is the one that the idle timeout would close next, and the one that its client is least likely to use again. Only an address
/// with none idle loses one under way, the newest, which has had the least invested in it; a relay socket counts as under way for
/// as long as it is open. Addresses are kept in lists by how many connections they hold, and the lesser connections in one list by
/// age, so that finding the one that gives way costs the same however many there are.
/// </para>
/// </remarks>
internal sealed class ConnectionTable(int total, int perAddress) : IDisposable
{
    private readonly Lock gate = new();
    private readonly Dictionary<IPAddress, Holder> holders = [];
    private readonly Ranking byLesser = new(perAddress);
    private readonly Ranking byTotal = new(perAddress);

    /// <summary>Every connection of the lesser kind, from any address, in the order it came to be of that kind.</summary>
    private readonly LinkedList<Seat> lesser = new();
    private int held;

    public enum Refusal
    {
        /// <summary>The table is full, and the address holds its share of it already.</summary>
        Full,

        /// <summary>The address holds its bound.</summary>
        AddressFull,

        /// <summary>The address holds none, and the table is full of connections that do signed-in work, one of each address.</summary>
        AllWork,
    }

    /// <summary>Seats a connection of the address, or tells why it cannot be; <paramref name="evicted"/> is the connection that must give way for it.</summary>
    public Seat? TryTake(IPAddress address, ConnectionContext connection, out Refusal refusal, out ConnectionContext? evicted)
    {
        (refusal, evicted) = (default, null);
        lock (gate)
        {
            holders.TryGetValue(address, out var holder);
            if (holder?.Total >= perAddress)
            {
                refusal = Refusal.AddressFull;
                return null;
            }

            if (held >= total)
            {
                // An address that holds none has no share to keep to, for there may be more addresses than seats; nor has one that
                // works and whose lesser connections are yet to show what they do.
                var share = total / (holders.Count + (holder is null ? 1 : 0));
                var climbs = holder is null || (holder.Working > 0 && MayTakeWorking(holder));
                if ((!climbs && holder!.Lesser + 1 > share) || GiveWayFor(holder) is not { } victim)
                {
                    refusal = holder is null ? Refusal.AllWork : Refusal.Full;
                    return null;
                }

                Remove(victim);
                evicted = victim.Connection;
            }

            if (holder is null)
            {
                holder = new Holder(address);
                holders.Add(address, holder);
            }

            var seat = new Seat(this, holder, connection);
            holder.LesserIdle.AddLast(seat.Place);
            lesser.AddLast(seat.Order);
            Count(holder, lesser: +1, working: 0);
            held++;
            return seat;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            holders.Clear();
            lesser.Clear();
            byLesser.Clear();
            byTotal.Clear();
            held = 0;
        }
    }

    /// <summary>The connection that gives way for a new one of the address, which will then hold one lesser connection more; null if none should.</summary>
    private Seat? GiveWayFor(Holder? holder)
    {
        if (byLesser.Most > (holder?.Lesser ?? 0) + 1)
        {
            return byLesser.Top.GiveWay();
        }

        if (!MayTakeWorking(holder))
        {
            return null;
        }

        // Past the address's own, which are at most one more than its working ones and within its bound, whatever the table holds.
        for (var longest = lesser.First; longest is not null; longest = longest.Next)
        {
            if (longest.Value.Holder != holder)
            {
                return longest.Value;
            }
        }

        return byTotal.Most > (holder?.Total ?? 0) + 1 ? byTotal.Top.GiveWay() : null;
    }

    /// <summary>
    /// Whether the address may have another's connection closed for one more of its own, where none holds lesser ones to spare. An
    /// address that holds some of the lesser kind holds about as many of them as any other, and takes none for more, unless they
    /// have yet to show what they do.
    /// </summary>
    private static bool MayTakeWorking(Holder? holder) =>
        holder is null || (holder.LesserIdle.Count == 0 && holder.Lesser <= holder.Working + 1);

    /// <summary>Takes the seat out of the table, where it is still in it.</summary>
    private void Remove(Seat seat)
    {
        if (seat.Place.List is not { } list)
        {
            return;
        }

        list.Remove(seat.Place);
        if (seat.Order.List is not null)
        {
            lesser.Remove(seat.Order);
        }

        held--;
        Count(seat.Holder, lesser: seat.Works ? 0 : -1, working: seat.Works ? -1 : 0);
        if (seat.Holder.Total == 0)
        {
            holders.Remove(seat.Holder.Address);
        }
    }

    /// <summary>Changes what the address holds of each kind, and moves it to the lists of its new counts.</summary>
    private void Count(Holder holder, int lesser, int working)
    {
        byLesser.Move(holder.LesserPlace, holder.Lesser, holder.Lesser + lesser);
        byTotal.Move(holder.TotalPlace, holder.Total, holder.Total + lesser + working);
        (holder.Lesser, holder.Working) = (holder.Lesser + lesser, holder.Working + working);
    }

    /// <summary>One connection in the table, of either kind, idle or with requests under way.</summary>
    internal sealed class Seat
    {
        private readonly ConnectionTable table;
        private int underWay;

        public Seat(ConnectionTable table, Holder holder, ConnectionContext connection)
        {
            (this.table, Holder, Connection) = (table, holder, connection);
            (Place, Order) = (new(this), new(this));
        }

        public Holder Holder { get; }

        public ConnectionContext Connection { get; }

        /// <summary>In one of its address's four lists, by its kind and whether it is idle, or in none once it has left the table.</summary>
        public LinkedListNode<Seat> Place { get; }

        /// <summary>In the table's list of those of the lesser kind while it is one of them.</summary>
        public LinkedListNode<Seat> Order { get; }

        /// <summary>Whether it does signed-in work.</summary>
        public bool Works { get; private set; }

        /// <summary>A request has begun.</summary>
        public void Engage()
        {
            lock (table.gate)
            {
                if (underWay++ == 0)
                {
                    MoveTo(Holder.Lists(Works, idle: false));
                }
            }
        }

        /// <summary>A request has ended; once none is under way, the seat is idle for longest of its address's that are not.</summary>
        public void Rest()
        {
            lock (table.gate)
            {
                if (--underWay == 0)
                {
                    MoveTo(Holder.Lists(Works, idle: true));
                }
            }
        }

        /// <summary>Counts the connection as doing signed-in work from now on, or as doing less.</summary>
        public void Work(bool works)
        {
            // Most posts come on connections that work already; a stale read only takes the lock to look again.
            if (works == Works)
            {
                return;
            }

            lock (table.gate)
            {
                if (works == Works || Place.List is null)
                {
                    return;
                }

                Works = works;
                if (works)
                {
                    table.lesser.Remove(Order);
                }
                else
                {
                    table.lesser.AddLast(Order);
                }

                table.Count(Holder, lesser: works ? -1 : +1, working: works ? +1 : -1);
                MoveTo(Holder.Lists(works, idle: underWay == 0));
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

        /// <summary>Newest last, where it is still in the table.</summary>
        private void MoveTo(LinkedList<Seat> list)
        {
            if (Place.List is { } from && from != list)
            {
                from.Remove(Place);
                list.AddLast(Place);
            }
        }
    }

    /// <summary>An address that holds connections.</summary>
    internal sealed class Holder
    {
        public Holder(IPAddress address) => (Address, LesserPlace, TotalPlace) = (address, new(this), new(this));

        public IPAddress Address { get; }

        public LinkedListNode<Holder> LesserPlace { get; }

        public LinkedListNode<Holder> TotalPlace { get; }

        public int Lesser { get; set; }

        public int Working { get; set; }

        public int Total => Lesser + Working;

        /// <summary>Idle for longest first.</summary>
        public LinkedList<Seat> LesserIdle { get; } = new();

        /// <summary>Newest last.</summary>
        public LinkedList<Seat> LesserUnderWay { get; } = new();

        public LinkedList<Seat> WorkingIdle { get; } = new();

        public LinkedList<Seat> WorkingUnderWay { get; } = new();

        public LinkedList<Seat> Lists(bool works, bool idle) => (works, idle) switch
        {
            (false, true) => LesserIdle,
            (false, false) => LesserUnderWay,
            (true, true) => WorkingIdle,
            (true, false) => WorkingUnderWay,
        };

        /// <summary>Its lesser connections first, then those that work; of each kind the idle for longest, else the newest under way.</summary>
        public Seat GiveWay() =>
            LesserIdle.First?.Value ?? LesserUnderWay.Last?.Value ?? WorkingIdle.First?.Value ?? WorkingUnderWay.Last!.Value;
    }

    /// <summary>Addresses in lists by how many of something they hold, from one up to the bound, so the one that holds the most is found at once.</summary>
    private sealed class Ranking(int bound)
    {
        private readonly LinkedList<Holder>[] byCount = [.. Enumerable.Range(0, bound + 1).Select(_ => new LinkedList<Holder>())];

        /// <summary>The most that any address holds.</summary>
        public int Most { get; private set; }

        /// <summary>An address that holds <see cref="Most"/>, where any holds some.</summary>
        public Holder Top => byCount[Most].First!.Value;

        public void Move(LinkedListNode<Holder> place, int from, int to)
        {
            if (from == to)
            {
                return;
            }

            if (place.List is not null)
            {
                byCount[from].Remove(place);
            }

            if (to > 0)
            {
                byCount[to].AddLast(place);
            }

            if (to > Most)
            {
                Most = to;
            }
            else if (from == Most && byCount[from].Count == 0)
            {
                // Counts change by one at a time, so the address that moved holds the most now.
                Most = to;
            }
        }

        public void Clear()
        {
            foreach (var list in byCount)
            {
                list.Clear();
            }

            Most = 0;
        }
    }
}

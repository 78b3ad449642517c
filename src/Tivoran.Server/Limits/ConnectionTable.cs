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
/// the lesser kind until it has worked, and is again once its client leaves its answers untaken, as a relay socket is once it sits
/// alone or in no room.
/// </para>
/// <para>
/// How a seat stands (<see cref="TableSeat"/>) tells which of a kind gives way: the idle first, then those that yield, that crawl or
/// have been at work too long, and a seat that is kept, new or at work and keeping up, only to keep an address to its share. So a
/// seat once given is kept long enough to do its work, and a crowd a little larger than the table is refused rather than made to
/// cut its own answers, and the honest ones among them, in turn.
/// </para>
/// <para>
/// The address with the most lesser connections gives one up while it holds more of them than the newcomer will. Where none does, a
/// newcomer whose address holds no lesser connection idle, and at most one more of them than of working ones, takes the place of
/// the connection of the lesser kind, of any other address, that has been idle for longest, or else has yielded for longest: an
/// address that holds none at all, say, or a party whose relay socket sits alone in the room it has just opened, or whose post is
/// not yet answered, which do less only because the rest of the party is not in yet. So a table full of addresses that each hold
/// one connection that does less and is idle, stalled or slow still seats a newcomer at once, however many more addresses there
/// are than seats, and a party climbs at such a crowd's cost as its connections come to work. Where no other address holds one of
/// the lesser kind, kept or not, the same newcomer has the address that holds the most in all give way, its lesser connections
/// first, while it holds more than the newcomer will; else the two would only trade places, and the newcomer is refused: one that
/// holds none where every other connection of the lesser kind is kept, or where every connection works and every address holds
/// one. So a party that comes once the table is full of working connections climbs to the level of the others. An idle one of the
/// lesser kind has been answered without doing signed-in work, or has asked nothing within its first second, and bars both. So a
/// crowd cuts no working connection while another address holds one that does less, however the crowd spreads its own. Of an
/// address's connections of one kind, the one idle for longest goes first: it is the one that the idle timeout would close next,
/// and the one that its client is least likely to use again; then the one that has yielded for longest, and only then the newest
/// kept, which has had the least invested in it. Addresses are kept in lists by how many connections they hold, and the lesser
/// connections in lists by standing and age, so that finding the one that gives way costs little however many there are.
/// </para>
/// </remarks>
internal sealed class ConnectionTable : IDisposable
{
    /// <summary>How often the table reads what its sockets tell.</summary>
    public static readonly TimeSpan Tick = TimeSpan.FromSeconds(1);

    /// <summary>How long an address counts as coming again after it was refused a seat, or one of its connections was closed to make room.</summary>
    public static readonly TimeSpan Again = TimeSpan.FromSeconds(10);

    private readonly int total;
    private readonly int perAddress;
    private readonly TimeProvider clock;
    private readonly long start;
    private readonly Action<ConnectionContext> untaken;
    private readonly ITimer ticks;
    private readonly Dictionary<IPAddress, Holder> holders = [];
    private readonly Ranking byLesser;
    private readonly Ranking byTotal;

    /// <summary>Every connection, from any address, by its kind and standing, in the order it came to be so.</summary>
    private readonly LinkedList<TableSeat>[] byKind = [new(), new(), new(), new(), new(), new()];

    /// <summary>Every seat, oldest first.</summary>
    private readonly LinkedList<TableSeat> seats = new();

    /// <summary>The most addresses remembered as turned away, about 6 MB of them.</summary>
    private const int Remembered = 65_536;

    /// <summary>The addresses turned away within <see cref="Again"/>, refused or closed to make room, with when, oldest first.</summary>
    private readonly Dictionary<IPAddress, TimeSpan> turnedAway = [];
    private readonly Queue<(IPAddress Address, TimeSpan At)> turnings = new();

    private readonly List<TableSeat> looked = [];
    private readonly List<Traffic?> seen = [];
    private int held;
    private int looking;

    /// <param name="untaken">Closes a connection whose handling has ended and whose client has left the rest of its answers untaken.</param>
    public ConnectionTable(int total, int perAddress, TimeProvider clock, Action<ConnectionContext> untaken)
    {
        (this.total, this.perAddress, this.clock, this.untaken) = (total, perAddress, clock, untaken);
        (byLesser, byTotal) = (new(perAddress), new(perAddress));
        start = clock.GetTimestamp();
        ticks = clock.CreateTimer(_ => LookAtSockets(), null, Tick, Tick);
    }

    public enum Refusal
    {
        /// <summary>The table is full, and the address holds its share of it already.</summary>
        Full,

        /// <summary>The address holds its bound.</summary>
        AddressFull,

        /// <summary>The address holds none, and the table is full of connections that do signed-in work, one of each address.</summary>
        AllWork,

        /// <summary>The address holds none, and every other address's connection that does less is kept for the work it does.</summary>
        AllKept,

        /// <summary>The address holds no working connection and comes again within <see cref="Again"/> of being turned away, and no seat is idle.</summary>
        Again,
    }

    /// <summary>The seats' lock, which each seat takes to change how it stands.</summary>
    internal Lock Gate { get; } = new();

    internal TimeSpan Now => clock.GetElapsedTime(start);

    /// <summary>Seats a connection of the address, or tells why it cannot be; <paramref name="evicted"/> is the connection that must give way for it.</summary>
    /// <param name="traffic">What the connection's socket tells of its client.</param>
    public TableSeat? TryTake(IPAddress address, ConnectionContext connection, Func<Traffic?> traffic, out Refusal refusal, out ConnectionContext? evicted)
    {
        (refusal, evicted) = (default, null);
        lock (Gate)
        {
            holders.TryGetValue(address, out var holder);
            var again = turnedAway.TryGetValue(address, out var at) && Now - at < Again;
            var crowding = again && holder is not { Working: > 0 };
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
                if ((!climbs && holder!.Lesser + 1 > share) || GiveWayFor(holder, again, crowding) is not { } victim)
                {
                    refusal = holder is not null ? Refusal.Full
                        : crowding ? Refusal.Again
                        : Of(works: false, Standing.Kept).Count > 0 ? Refusal.AllKept
                        : Refusal.AllWork;
                    TurnAway(address);
                    return null;
                }

                victim.GiveWay();
                evicted = victim.Connection;
                TurnAway(victim.Holder.Address);
            }

            if (holder is null)
            {
                holder = new Holder(address);
                holders.Add(address, holder);
            }

            var seat = new TableSeat(this, holder, connection, traffic, Now, again);
            seats.AddLast(seat.Entry);
            holder.Lists(works: false, seat.Standing).AddLast(seat.Place);
            Of(works: false, seat.Standing).AddLast(seat.Order);
            Count(holder, lesser: +1, working: 0);
            held++;
            return seat;
        }
    }

    public void Dispose()
    {
        ticks.Dispose();
        lock (Gate)
        {
            holders.Clear();
            seats.Clear();
            turnedAway.Clear();
            turnings.Clear();
            Array.ForEach(byKind, list => list.Clear());
            byLesser.Clear();
            byTotal.Clear();
            held = 0;
        }
    }

    /// <summary>Puts the seat in the lists of its kind and standing, newest last, where it is still in the table. Under the lock.</summary>
    internal void Place(TableSeat seat)
    {
        if (seat.Place.List is { } from)
        {
            Move(seat.Place, from, seat.Holder.Lists(seat.Works, seat.Standing));
            Move(seat.Order, seat.Order.List, Of(seat.Works, seat.Standing));
        }

        static void Move(LinkedListNode<TableSeat> node, LinkedList<TableSeat>? from, LinkedList<TableSeat>? to)
        {
            if (from == to)
            {
                return;
            }

            from?.Remove(node);
            to?.AddLast(node);
        }
    }

    /// <summary>The seat has come to do signed-in work, or to do less. Under the lock.</summary>
    internal void Recount(TableSeat seat, bool works) => Count(seat.Holder, lesser: works ? -1 : +1, working: works ? +1 : -1);

    /// <summary>Takes the seat out of the table, where it is still in it. Under the lock.</summary>
    internal void Remove(TableSeat seat)
    {
        if (seat.Place.List is not { } list)
        {
            return;
        }

        list.Remove(seat.Place);
        seat.Order.List?.Remove(seat.Order);
        seats.Remove(seat.Entry);
        held--;
        Count(seat.Holder, lesser: seat.Works ? 0 : -1, working: seat.Works ? -1 : 0);
        if (seat.Holder.Total == 0)
        {
            holders.Remove(seat.Holder.Address);
        }
    }

    /// <summary>
    /// Reads every seat's socket, outside the lock, then stands each anew under it, oldest first, and closes those whose handling
    /// has ended and whose clients leave their answers untaken.
    /// </summary>
    private void LookAtSockets()
    {
        if (Interlocked.Exchange(ref looking, 1) == 1)
        {
            return;
        }

        try
        {
            lock (Gate)
            {
                looked.AddRange(seats);
            }

            looked.ForEach(seat => seen.Add(seat.Read()));
            var closing = new List<ConnectionContext>();
            lock (Gate)
            {
                var now = Now;
                for (var at = 0; at < looked.Count; at++)
                {
                    if (looked[at].Place.List is not null && looked[at].Look(seen[at], now))
                    {
                        closing.Add(looked[at].Connection);
                    }
                }
            }

            closing.ForEach(untaken);
        }
        finally
        {
            looked.Clear();
            seen.Clear();
            Volatile.Write(ref looking, 0);
        }
    }

    /// <summary>The connection that gives way for a new one of the address, which will then hold one lesser connection more; null if none should.</summary>
    /// <param name="again">
    /// The address comes again after it was turned away: a crowd that comes again as it is refused or closed has no working
    /// connection closed for it, so that it cannot wear down a party by coming and going.
    /// </param>
    /// <param name="crowding">
    /// It comes again with no connection that works: it takes only an idle seat, so that a crowd that comes again as it is turned
    /// away gives way for newcomers and parties rather than taking every seat that yields before they can.
    /// </param>
    private TableSeat? GiveWayFor(Holder? holder, bool again, bool crowding)
    {
        if (byLesser.Most > (holder?.Lesser ?? 0) + 1)
        {
            return byLesser.Top.GiveWay();
        }

        if (!MayTakeWorking(holder))
        {
            return null;
        }

        // Past the address's own, which are at most one more than its working ones and within its bound, whatever the table holds;
        // then a working one whose client leaves its answers lying.
        if (OfAnother(works: false, Standing.Idle, holder) is { } idle)
        {
            return idle;
        }

        if (crowding)
        {
            return null;
        }

        if ((OfAnother(works: false, Standing.Yielding, holder) ?? OfAnother(works: true, Standing.Yielding, holder)) is { } longest)
        {
            return longest;
        }

        // Connections that do signed-in work come first: a party climbs past those that do less, even where they keep up.
        if (holder is { Working: > 0 } && OfAnother(works: false, Standing.Kept, holder, newest: true) is { } kept)
        {
            return kept;
        }

        // A working connection that keeps up gives way only where no other address holds one that does less, kept or not.
        return !again && OfAnother(works: false, Standing.Kept, holder) is null && byTotal.Most > (holder?.Total ?? 0) + 1 ? byTotal.Top.GiveWay() : null;
    }

    /// <summary>Notes that the address was turned away, forgetting those of more than <see cref="Again"/> ago.</summary>
    private void TurnAway(IPAddress address)
    {
        // An address turned away again and again stays remembered, its time renewed at most twice a period.
        var now = Now;
        if (!turnedAway.TryGetValue(address, out var since) || now - since >= Again / 2)
        {
            turnedAway[address] = now;
            turnings.Enqueue((address, now));
        }

        // However many addresses a crowd spreads over, the table remembers a bounded number.
        while (turnings.TryPeek(out var oldest) && (now - oldest.At >= Again || turnings.Count > Remembered))
        {
            turnings.Dequeue();
            if (turnedAway.TryGetValue(oldest.Address, out var at) && at == oldest.At)
            {
                turnedAway.Remove(oldest.Address);
            }
        }
    }

    private LinkedList<TableSeat> Of(bool works, Standing standing) => byKind[Slot(works, standing)];

    /// <summary>Where the lists of each kind and standing keep those of the one asked for: the lesser kind first.</summary>
    private static int Slot(bool works, Standing standing) => ((works ? 1 : 0) * 3) + (int)standing;

    /// <summary>The connection of the kind that has stood so longest, or the newest, of an address other than the holder's.</summary>
    private TableSeat? OfAnother(bool works, Standing standing, Holder? holder, bool newest = false)
    {
        var list = Of(works, standing);
        for (var seat = newest ? list.Last : list.First; seat is not null; seat = newest ? seat.Previous : seat.Next)
        {
            if (seat.Value.Holder != holder)
            {
                return seat.Value;
            }
        }

        return null;
    }

    /// <summary>
    /// Whether the address may have another's connection closed for one more of its own, where none holds lesser ones to spare. An
    /// address that holds some of the lesser kind holds about as many of them as any other, and takes none for more, unless they
    /// have yet to show what they do.
    /// </summary>
    private static bool MayTakeWorking(Holder? holder) =>
        holder is null || (holder.Lists(works: false, Standing.Idle).Count == 0 && holder.Lesser <= holder.Working + 1);

    /// <summary>Changes what the address holds of each kind, and moves it to the lists of its new counts.</summary>
    private void Count(Holder holder, int lesser, int working)
    {
        byLesser.Move(holder.LesserPlace, holder.Lesser, holder.Lesser + lesser);
        byTotal.Move(holder.TotalPlace, holder.Total, holder.Total + lesser + working);
        (holder.Lesser, holder.Working) = (holder.Lesser + lesser, holder.Working + working);
    }

    /// <summary>An address that holds connections.</summary>
    internal sealed class Holder
    {
        /// <summary>Of each kind, by standing: the lesser kind first.</summary>
        private readonly LinkedList<TableSeat>[] lists = [new(), new(), new(), new(), new(), new()];

        public Holder(IPAddress address) => (Address, LesserPlace, TotalPlace) = (address, new(this), new(this));

        public IPAddress Address { get; }

        public LinkedListNode<Holder> LesserPlace { get; }

        public LinkedListNode<Holder> TotalPlace { get; }

        public int Lesser { get; set; }

        public int Working { get; set; }

        public int Total => Lesser + Working;

        /// <summary>Those that came to stand so longest ago first.</summary>
        public LinkedList<TableSeat> Lists(bool works, Standing standing) => lists[Slot(works, standing)];

        /// <summary>
        /// Its lesser connections first, then those that work; of each kind the idle for longest, else the one yielding for longest,
        /// else the newest kept, which has had the least invested in it.
        /// </summary>
        public TableSeat GiveWay()
        {
            foreach (var works in (ReadOnlySpan<bool>)[false, true])
            {
                if ((Lists(works, Standing.Idle).First ?? Lists(works, Standing.Yielding).First ?? Lists(works, Standing.Kept).Last) is { } seat)
                {
                    return seat.Value;
                }
            }

            throw new InvalidOperationException("An address in the table holds no connection.");
        }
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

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
/// A connection that does signed-in work, a device's post that found its account or a relay socket that shares its room with
/// another, gives way after the connections that do less, from any address, unless its client leaves its answers lying. So a party
/// of players behind one address keeps its connections against a crowd of addresses that each hold more of the lesser kind, and its
/// share is counted over its lesser connections alone, for a new connection from it is likely to work as the others do.
/// </para>
/// <para>
/// Who gives way is written once, in <see cref="Order"/>, by kind and standing (<see cref="TableSeat"/>). An address that holds
/// more of the lesser kind than the newcomer will gives one up, in that order; else, for a newcomer whose address has none of the
/// lesser kind to spare, the first seat of another address in that order that may give way for it; else, where no other address
/// holds one of the lesser kind kept or yet to show what it does, the address that holds the most in all, while it holds more
/// than the newcomer will, so that a party that comes to a table full of working connections climbs to the level of the others.
/// Before one gives way, the seats yet to show what they do are looked at, the oldest first, so that a table just filled by
/// connections that stalled at once seats a newcomer.
/// </para>
/// <para>
/// An address that holds no working connection and sat a moment ago, holding a seat of the lesser kind for longer than <see
/// cref="LeftToNewcomers"/>, or left one in mid-request, waits its turn: a seat that yields is left to newcomers for a moment
/// first, and one kept on trust is left to them. Neither it nor an address whose connection was closed to make room has a working
/// connection closed for it, so that a crowd that comes again cannot wear a party down. An address that was only refused is a
/// newcomer each time it asks, so an honest client that asks again gets in as soon as a seat does less.
/// </para>
/// </remarks>
internal sealed class ConnectionTable : IDisposable
{
    /// <summary>How often the table reads what its sockets tell.</summary>
    public static readonly TimeSpan Tick = TimeSpan.FromSeconds(1);

    /// <summary>How long an address counts as coming again after one of its connections was closed to make room, or after it sat.</summary>
    public static readonly TimeSpan Again = TimeSpan.FromSeconds(10);

    /// <summary>
    /// How long a seat that yields is left to newcomers before an address that sat comes to it: one whose connection that did less
    /// held its seat for longer than this, and has left. So a crowd that comes again as soon as its seats yield does not take each
    /// of them before a newcomer can, while an address that asks again after a brief answer is a newcomer each time.
    /// </summary>
    public static readonly TimeSpan LeftToNewcomers = TimeSpan.FromSeconds(1);

    /// <summary>How long an address that left a seat in mid-request is not credited with its receive buffer's fill.</summary>
    public static readonly TimeSpan Doubt = TimeSpan.FromMinutes(1);

    /// <summary>
    /// The order in which seats give way, and for whom one of another address does. Within an address the whole list holds, so that
    /// an address kept to its share gives up its idle ones first and its newest kept last.
    /// </summary>
    internal static readonly Turn[] Order =
    [
        new(Works: false, Standing.Unasked, For.Anyone),
        new(Works: false, Standing.Idle, For.Anyone),
        new(Works: false, Standing.Yielding, For.Anyone),
        new(Works: false, Standing.Trusted, For.Newcomer),
        new(Works: true, Standing.Yielding, For.Anyone),
        new(Works: false, Standing.Kept, For.Party, Newest: true),
        new(Works: false, Standing.Unshown, For.Its),
        new(Works: true, Standing.Unasked, For.Its),
        new(Works: true, Standing.Idle, For.Its),
        new(Works: true, Standing.Unshown, For.Its, Newest: true),
        new(Works: true, Standing.Kept, For.Its, Newest: true),
    ];

    /// <summary>The most addresses remembered for each of four things, about 7 MB of them each.</summary>
    private const int Remembered = 65_536;

    /// <summary>The seats looked at under the lock at once, so that a request's start waits on a look for little however large the table.</summary>
    internal const int Slice = 1_024;

    /// <summary>The seats yet to show what they do that are looked at before a newcomer is seated or refused.</summary>
    private const int LookedBeforeGivingWay = 8;

    private const int Standings = (int)Standing.Kept + 1;

    private static readonly Standing[] ToShow = [Standing.Unasked, Standing.Unshown, Standing.Kept];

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
    private readonly LinkedList<TableSeat>[] byKind = Lists();

    /// <summary>Every seat, in no order, for the look.</summary>
    private readonly List<TableSeat> seats = [];

    /// <summary>The addresses that had a connection closed to make room within <see cref="Again"/>.</summary>
    private readonly RecentAddresses closedForRoom = new(Again, Remembered);

    /// <summary>The addresses whose connection that did less held its seat for longer than <see cref="LeftToNewcomers"/>, and left within <see cref="Again"/>.</summary>
    private readonly RecentAddresses sat = new(Again, Remembered);

    /// <summary>
    /// The addresses that had a seat leave the table in mid-request, or closed by the table with answers left where it was not
    /// kept, within <see cref="Doubt"/>: a seat that one opens is kept only on trust for its receive buffer's fill.
    /// </summary>
    private readonly RecentAddresses leftMidway = new(Doubt, Remembered);

    /// <summary>
    /// The addresses whose client closed a seat in mid-request within <see cref="TableSeat.Pause"/>: a seat that one opens goes on
    /// with that work. Not one closed by the table, whose client did not choose to come again.
    /// </summary>
    private readonly RecentAddresses reopening = new(TableSeat.Pause, Remembered);

    private readonly List<TableSeat> looked = [];
    private readonly List<Traffic?> seen = [];
    private readonly List<ConnectionContext> closing = [];
    private readonly List<TableSeat> judging = [];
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

        /// <summary>The address holds none, and every other address's connection that does less is kept for the work it does, or is yet to show it.</summary>
        AllKept,
    }

    /// <summary>For whom a seat of another address gives way.</summary>
    internal enum For
    {
        /// <summary>Any newcomer whose address has none of the lesser kind to spare.</summary>
        Anyone,

        /// <summary>Such a newcomer of an address that does not wait its turn.</summary>
        Newcomer,

        /// <summary>Such a newcomer of an address that holds a working connection.</summary>
        Party,

        /// <summary>None: only its own address gives it up, to keep to its share or to the level of the others.</summary>
        Its,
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
            var now = Now;
            holders.TryGetValue(address, out var holder);
            if (holder?.Total >= perAddress)
            {
                refusal = Refusal.AddressFull;
                return null;
            }

            var waits = (sat.Has(address, now) || leftMidway.Has(address, now, Again)) && holder is not { Working: > 0 };
            if (held >= total)
            {
                // An address that holds none has no share to keep to, for there may be more addresses than seats; nor has one that
                // works and whose lesser connections are yet to show what they do.
                var share = total / (holders.Count + (holder is null ? 1 : 0));
                var climbs = holder is null || (holder.Working > 0 && HasNoneToSpare(holder));
                var again = closedForRoom.Has(address, now) || waits;
                if ((!climbs && holder!.Lesser + 1 > share) || GiveWayFor(holder, again, waits, now) is not { } victim)
                {
                    refusal = holder is not null ? Refusal.Full
                        : byLesser.Most > 0 ? Refusal.AllKept
                        : Refusal.AllWork;

                    return null;
                }

                victim.Vacate();
                evicted = victim.Connection;
                closedForRoom.Note(victim.Holder.Address, now);
            }

            if (holder is null)
            {
                holder = new Holder(address);
                holders.Add(address, holder);
            }

            var seat = new TableSeat(this, holder, connection, traffic, now, continues: reopening.Has(address, now), doubted: leftMidway.Has(address, now));
            seat.Index = seats.Count;
            seats.Add(seat);
            holder.List(works: false, seat.Standing).AddLast(seat.InAddress);
            Of(works: false, seat.Standing).AddLast(seat.InTable);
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
            seats.ForEach(seat => seat.Index = -1);
            seats.Clear();
            closedForRoom.Clear();
            leftMidway.Clear();
            reopening.Clear();
            sat.Clear();
            Array.ForEach(byKind, list => list.Clear());
            byLesser.Clear();
            byTotal.Clear();
            held = 0;
        }
    }

    /// <summary>Moves the seat to the lists of its kind and standing, newest last, where it is still in the table. Under the lock.</summary>
    internal void Restand(TableSeat seat)
    {
        if (seat.Index >= 0 && seat.InTable.List != Of(seat.Works, seat.Standing))
        {
            seat.Since = Now;
            Move(seat.InAddress, seat.Holder.List(seat.Works, seat.Standing));
            Move(seat.InTable, Of(seat.Works, seat.Standing));
        }

        static void Move(LinkedListNode<TableSeat> node, LinkedList<TableSeat> to)
        {
            if (node.List != to)
            {
                node.List?.Remove(node);
                to.AddLast(node);
            }
        }
    }

    /// <summary>The seat has come to do signed-in work, or to do less. Under the lock.</summary>
    internal void Recount(TableSeat seat, bool works) => Count(seat.Holder, lesser: works ? -1 : +1, working: works ? +1 : -1);

    /// <summary>Takes the seat out of the table, where it is still in it. Under the lock.</summary>
    internal void Remove(TableSeat seat)
    {
        if (seat.Index < 0)
        {
            return;
        }

        // The last seat takes its place in the list, so that the list has no holes.
        var last = seats[^1];
        (seats[seat.Index], last.Index) = (last, seat.Index);
        seats.RemoveAt(seats.Count - 1);
        seat.Index = -1;
        seat.InAddress.List?.Remove(seat.InAddress);
        seat.InTable.List?.Remove(seat.InTable);
        held--;
        Count(seat.Holder, lesser: seat.Works ? 0 : -1, working: seat.Works ? -1 : 0);
        if (seat.Holder.Total == 0)
        {
            holders.Remove(seat.Holder.Address);
        }

        var now = Now;
        // Not a seat closed while it was kept: its client kept up.
        if ((seat.UnderWay && !seat.Closed) || (seat.Closed && seat.Busy && seat.Standing != Standing.Kept))
        {
            leftMidway.Note(seat.Holder.Address, now);
        }

        if (seat.UnderWay && !seat.Closed)
        {
            reopening.Note(seat.Holder.Address, now);
        }

        if (!seat.Works && now - seat.Seated > LeftToNewcomers)
        {
            sat.Note(seat.Holder.Address, now);
        }
    }

    private static LinkedList<TableSeat>[] Lists() => [.. Enumerable.Range(0, 2 * Standings).Select(_ => new LinkedList<TableSeat>())];

    /// <summary>Where the lists of each kind and standing keep those of the one asked for: the lesser kind first.</summary>
    private static int Slot(bool works, Standing standing) => ((works ? 1 : 0) * Standings) + (int)standing;

    /// <summary>
    /// Whether the address may have another's connection closed for one more of its own: it holds no connection of the lesser kind
    /// idle, and at most one more of them than of working ones, so that it has none to spare.
    /// </summary>
    private static bool HasNoneToSpare(Holder? holder) =>
        holder is null || (holder.List(works: false, Standing.Idle).Count == 0 && holder.Lesser <= holder.Working + 1);

    /// <summary>
    /// Reads every seat's socket, a slice at a time, outside the lock, then stands each anew under it, and closes those whose
    /// handling has ended and whose clients leave their answers untaken. A seat that comes or goes meanwhile may be looked at
    /// twice or not at all this time, and is the next.
    /// </summary>
    private void LookAtSockets()
    {
        if (Interlocked.Exchange(ref looking, 1) == 1)
        {
            return;
        }

        try
        {
            for (var from = 0; ; from += Slice)
            {
                lock (Gate)
                {
                    for (var at = from; at < Math.Min(from + Slice, seats.Count); at++)
                    {
                        looked.Add(seats[at]);
                    }
                }

                if (looked.Count == 0)
                {
                    break;
                }

                looked.ForEach(seat => seen.Add(seat.Read()));
                lock (Gate)
                {
                    var now = Now;
                    for (var at = 0; at < looked.Count; at++)
                    {
                        if (looked[at].Index >= 0 && looked[at].Look(seen[at], now))
                        {
                            closing.Add(looked[at].Connection);
                        }
                    }
                }

                looked.Clear();
                seen.Clear();

                // The lock favours the thread that takes it again at once: a request that waits for it gets it between slices.
                Thread.Yield();
            }

            closing.ForEach(untaken);
        }
        finally
        {
            looked.Clear();
            seen.Clear();
            closing.Clear();
            Volatile.Write(ref looking, 0);
        }
    }

    /// <summary>The connection that gives way for a new one of the address, which will then hold one lesser connection more; null if none should.</summary>
    /// <param name="again">The address had a connection closed to make room, or sat, a moment ago: it has no working connection closed for it.</param>
    /// <param name="waits">The address sat a moment ago: a seat that yields is left to newcomers for <see cref="LeftToNewcomers"/> first.</param>
    private TableSeat? GiveWayFor(Holder? holder, bool again, bool waits, TimeSpan now)
    {
        if (byLesser.Most > (holder?.Lesser ?? 0) + 1)
        {
            if (byLesser.Top.Pick(lesserOnly: true, now - TableSeat.FirstWords) is { } spare)
            {
                return spare;
            }
        }

        if (!HasNoneToSpare(holder))
        {
            return null;
        }

        LookAtUnshown(holder, now);
        var party = holder is { Working: > 0 };
        foreach (var turn in Order)
        {
            if (turn.For switch { For.Anyone => true, For.Newcomer => !waits, For.Party => party, _ => false })
            {
                // A seat just opened has a few milliseconds for its request's head to come; one that yields, is idle or has asked
                // nothing is left to newcomers for a moment before an address that waits its turn comes to it.
                var before = turn.Standing switch
                {
                    Standing.Unasked => now - (waits ? LeftToNewcomers : TableSeat.FirstWords),
                    Standing.Idle or Standing.Yielding when waits => now - LeftToNewcomers,
                    _ => (TimeSpan?)null,
                };
                if (OfAnother(turn, holder, before) is { } seat)
                {
                    return seat;
                }
            }
        }

        // A working connection that keeps up gives way only where no other address holds one that does less and is kept or yet to
        // show what it does, and not for a crowd that comes again.
        return !again && !HoldsLesserToShow(holder) && byTotal.Most > (holder?.Total ?? 0) + 1 ? byTotal.Top.Pick(lesserOnly: false, now - TableSeat.FirstWords) : null;
    }

    /// <summary>
    /// Whether another address holds a seat of the lesser kind that is kept, or yet to show what it does, which may give way soon:
    /// one at work not yet looked at, or one just opened whose first request is on its way.
    /// </summary>
    private bool HoldsLesserToShow(Holder? holder) =>
        Array.Exists(ToShow, standing => OfAnother(new(Works: false, standing, For.Party), holder) is not null);

    /// <summary>Looks now at the seats of other addresses that are yet to show what they do, the oldest first, a few of each kind.</summary>
    private void LookAtUnshown(Holder? holder, TimeSpan now)
    {
        foreach (var works in (ReadOnlySpan<bool>)[false, true])
        {
            var list = Of(works, Standing.Unshown);
            for (var (seat, count) = (list.First, 0); seat is not null && count < LookedBeforeGivingWay; count++)
            {
                var next = seat.Next;
                if (seat.Value.Holder != holder)
                {
                    judging.Add(seat.Value);
                }

                seat = next;
            }
        }

        // Under the lock: a few reads of the kernel's count, each about a microsecond.
        judging.ForEach(seat => seat.Judge(seat.Read(), now));
        judging.Clear();
    }

    private LinkedList<TableSeat> Of(bool works, Standing standing) => byKind[Slot(works, standing)];

    /// <summary>
    /// The connection of the kind and standing that has stood so longest, or the newest, of an address other than the holder's; of
    /// those that have stood so since <paramref name="before"/> at the latest, where given. Of the lesser kind, one of an address
    /// that holds no working connection goes before a party's, whose lesser ones are yet to join the rest of it.
    /// </summary>
    private TableSeat? OfAnother(Turn turn, Holder? holder, TimeSpan? before = null)
    {
        var list = Of(turn.Works, turn.Standing);
        TableSeat? party = null;
        for (var seat = turn.Newest ? list.Last : list.First; seat is not null; seat = turn.Newest ? seat.Previous : seat.Next)
        {
            if (before is { } latest && seat.Value.Since > latest)
            {
                break;
            }

            if (seat.Value.Holder == holder)
            {
                continue;
            }

            if (turn.Works || seat.Value.Holder.Working == 0)
            {
                return seat.Value;
            }

            party ??= seat.Value;
        }

        return party;
    }

    /// <summary>Changes what the address holds of each kind, and moves it to the lists of its new counts.</summary>
    private void Count(Holder holder, int lesser, int working)
    {
        byLesser.Move(holder.LesserPlace, holder.Lesser, holder.Lesser + lesser);
        byTotal.Move(holder.TotalPlace, holder.Total, holder.Total + lesser + working);
        (holder.Lesser, holder.Working) = (holder.Lesser + lesser, holder.Working + working);
    }

    /// <summary>One step of <see cref="Order"/>: the seats of a kind and standing, the one that has stood so longest first, or the newest.</summary>
    internal readonly record struct Turn(bool Works, Standing Standing, For For, bool Newest = false);

    /// <summary>An address that holds connections.</summary>
    internal sealed class Holder
    {
        /// <summary>Of each kind, by standing: the lesser kind first.</summary>
        private readonly LinkedList<TableSeat>[] lists = Lists();

        public Holder(IPAddress address) => (Address, LesserPlace, TotalPlace) = (address, new(this), new(this));

        public IPAddress Address { get; }

        public LinkedListNode<Holder> LesserPlace { get; }

        public LinkedListNode<Holder> TotalPlace { get; }

        public int Lesser { get; set; }

        public int Working { get; set; }

        public int Total => Lesser + Working;

        /// <summary>Those of the kind and standing, those that came to stand so longest ago first.</summary>
        public LinkedList<TableSeat> List(bool works, Standing standing) => lists[Slot(works, standing)];

        /// <summary>
        /// The connection that it gives up, in the table's <see cref="Order"/>, of its lesser ones alone where asked; none that is yet
        /// to show what it does: one at work not yet looked at, or yet to ask and opened after <paramref name="opened"/>.
        /// </summary>
        public TableSeat? Pick(bool lesserOnly, TimeSpan opened)
        {
            foreach (var turn in Order)
            {
                var list = List(turn.Works, turn.Standing);
                var seat = turn.Newest ? list.Last : list.First;
                var shown = turn.Standing switch
                {
                    Standing.Unasked => seat is { Value.Since: var since } && since <= opened,
                    Standing.Unshown => false,
                    _ => true,
                };
                if ((!lesserOnly || !turn.Works) && shown && seat is not null)
                {
                    return seat.Value;
                }
            }

            return null;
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

using Microsoft.AspNetCore.Connections;

namespace Tivoran.Server.Limits;

/// <summary>How readily a seat gives way for a newcomer, the readiest first.</summary>
internal enum Standing
{
    /// <summary>Nothing under way and nothing left to take: answered, or it has asked nothing within its first second.</summary>
    Idle,

    /// <summary>
    /// At work, but its client leaves answers lying, taking less than <see cref="TableSeat.Steady"/>; or, of the lesser kind, moving
    /// less than that either way, or at work for longer than <see cref="TableSeat.Keep"/>.
    /// </summary>
    Yielding,

    /// <summary>At work and keeping up, or just seated: it gives way only to keep an address to its share.</summary>
    Kept,
}

/// <summary>
/// One connection in the <see cref="ConnectionTable"/>, of either kind, and how it stands: what its requests and its socket tell
/// of the work it does. It is at work while a request is under way, or an answer is left for its client to take, also once its
/// handling has ended; the kernel's count of what the client has taken and brought tells whether it keeps up.
/// </summary>
internal sealed class TableSeat
{
    /// <summary>What a seat at work must move, answers taken and requests brought, to be kept: a slow link's pace, well under a picture's.</summary>
    public const int Steady = 1024;

    /// <summary>What a client must take of its answers to keep them from counting as untaken, with <see cref="LeastAhead"/> to carry it.</summary>
    public const int LeastRate = 512;

    /// <summary>How long a new piece of work is kept before it must show that it keeps up.</summary>
    public static readonly TimeSpan Window = TimeSpan.FromSeconds(1);

    /// <summary>
    /// The most that a client's progress counts for ahead of <see cref="LeastRate"/>. A client acknowledges what it has read only as
    /// its window opens, which on a path with large segments is in steps of up to its whole receive buffer, so a steady reader's
    /// count stands still for its buffer's time to read: this carries a reader of 2 KiB a second with a buffer of 128 KiB.
    /// </summary>
    public const int LeastAhead = 64 * 1024;

    /// <summary>
    /// The most that a client's progress counts for ahead of <see cref="Steady"/>: enough to carry a reader of a picture at 16 KiB a
    /// second over its window's steps, and little enough that one that read its buffer full at once and then crawls yields within
    /// seconds.
    /// </summary>
    public const int SteadyAhead = 12 * 1024;

    /// <summary>How long a seat that keeps up is kept into one piece of work: requests and answers with no idle moment between them.</summary>
    public static readonly TimeSpan Keep = TimeSpan.FromSeconds(30);

    /// <summary>How long a new seat is kept for its first request to come.</summary>
    public static readonly TimeSpan FirstRequest = TimeSpan.FromSeconds(1);

    private readonly ConnectionTable table;
    private readonly Func<Traffic?> traffic;
    private readonly TimeSpan seated;
    private readonly bool graced;
    private int underWay;
    private bool asked;
    private bool known;
    private bool left;
    private bool crawling;
    private long moved;
    private TimeSpan busySince;
    private TimeSpan? ended;
    private Pace untaken = new(LeastRate, LeastAhead, Window);
    private Pace kept = new(Steady, SteadyAhead, Window);

    /// <param name="traffic">What the connection's socket tells of its client, read outside the table's lock.</param>
    /// <param name="again">Its address was turned away a moment ago: a crowd's that comes again is given no grace.</param>
    public TableSeat(ConnectionTable table, ConnectionTable.Holder holder, ConnectionContext connection, Func<Traffic?> traffic, TimeSpan now, bool again)
    {
        (this.table, Holder, Connection, this.traffic, seated, graced) = (table, holder, connection, traffic, now, !again);
        (Entry, Place, Order) = (new(this), new(this), new(this));
        Standing = graced ? Standing.Kept : Standing.Idle;
        untaken.Restart(0, now);
        kept.Restart(0, now);
    }

    public ConnectionTable.Holder Holder { get; }

    public ConnectionContext Connection { get; }

    /// <summary>In the table's list of every seat while it is in the table.</summary>
    public LinkedListNode<TableSeat> Entry { get; }

    /// <summary>In one of its address's lists, by its kind and standing, or in none once it has left the table.</summary>
    public LinkedListNode<TableSeat> Place { get; }

    /// <summary>In the table's list of those of its kind and standing.</summary>
    public LinkedListNode<TableSeat> Order { get; }

    /// <summary>Whether it does signed-in work.</summary>
    public bool Works { get; private set; }

    public Standing Standing { get; private set; }

    /// <summary>The table has closed the connection, for another or for its untaken answers: whatever ends its request, its client did not.</summary>
    public bool Closed { get; private set; }

    /// <summary>Its client takes what it is owed more slowly than <see cref="LeastRate"/>: its answers count as untaken.</summary>
    public bool Stalled { get; private set; }

    private bool Busy => underWay > 0 || left;

    /// <summary>A request has begun.</summary>
    public void Engage()
    {
        lock (table.Gate)
        {
            if (underWay++ == 0 && !left)
            {
                StartWork(table.Now);
            }

            asked = true;
            Settle(table.Now);
        }
    }

    /// <summary>A request has ended; once none is under way and its client has taken every answer, the seat is idle.</summary>
    public void Rest()
    {
        var read = traffic();
        lock (table.Gate)
        {
            Observe(read, table.Now);
            underWay--;
            Settle(table.Now);
        }
    }

    /// <summary>The connection's handling has ended: what is left of its answers is still to be taken before the socket closes.</summary>
    public void End()
    {
        var read = traffic();
        lock (table.Gate)
        {
            ended = table.Now;
            Observe(read, table.Now);
            Settle(table.Now);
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

        lock (table.Gate)
        {
            Count(works);
        }
    }

    /// <summary>The connection gives way for another. Under the table's lock.</summary>
    public void GiveWay()
    {
        Closed = true;
        table.Remove(this);
    }

    /// <summary>The connection's socket has closed.</summary>
    public void Leave()
    {
        lock (table.Gate)
        {
            table.Remove(this);
        }
    }

    /// <summary>What the socket tells now; outside the table's lock, for a look at it (<see cref="Look"/>).</summary>
    public Traffic? Read() => traffic();

    /// <summary>
    /// Takes in what the socket told and stands the seat anew, under the table's lock: a client that has left its answers untaken
    /// no longer counts as working, whatever it did before. True where the connection has ended and is to be closed for it.
    /// </summary>
    public bool Look(Traffic? read, TimeSpan now)
    {
        Observe(read, now);
        if (Stalled && Works)
        {
            Count(works: false);
        }

        Settle(now);
        if (ended is null || !Stalled || Closed)
        {
            return false;
        }

        Closed = true;
        return true;
    }

    /// <summary>Under the table's lock.</summary>
    private void Count(bool works)
    {
        if (works == Works || Place.List is null)
        {
            return;
        }

        Works = works;
        table.Recount(this, works);
        Settle(table.Now);
    }

    private void Observe(Traffic? read, TimeSpan now)
    {
        if (read is not { } seen)
        {
            // Where the socket tells nothing, the time alone: an answer left after the handling is untaken once the period is over.
            (known, left) = (false, false);
            Stalled = now - ended >= ConnectionLimits.Untaken;
            crawling = now - busySince >= Window;
            return;
        }

        var wasBusy = Busy;
        (known, left, moved) = (true, seen.Left, seen.Taken + seen.Brought);
        if (!left)
        {
            untaken.Restart(seen.Taken, now);
        }

        Stalled = left && untaken.Behind(seen.Taken, now);
        if (!wasBusy && Busy)
        {
            StartWork(now);
        }

        crawling = kept.Behind(moved, now);
    }

    private void StartWork(TimeSpan now)
    {
        busySince = now;
        crawling = false;
        kept.Restart(moved, now, graced);
    }

    private void Settle(TimeSpan now)
    {
        Standing = !Busy ? (asked || !graced || now - seated >= FirstRequest ? Standing.Idle : Standing.Kept)
            : (crawling && left) || (!Works && (crawling || now - busySince >= Keep || (!known && ended is not null))) ? Standing.Yielding
            : Standing.Kept;
        table.Place(this);
    }
}

using Microsoft.AspNetCore.Connections;

namespace Tivoran.Server.Limits;

/// <summary>How readily a seat gives way for a newcomer, the readiest first.</summary>
internal enum Standing
{
    /// <summary>Seated and yet to ask: the cheapest to close, and of these the newest, whose request is likely on its way, last.</summary>
    Unasked,

    /// <summary>Nothing under way and nothing left to take: answered, and waiting for its client to ask again.</summary>
    Idle,

    /// <summary>
    /// At work, but its client leaves answers lying from one look to the next, taking less than <see cref="TableSeat.Steady"/> of them;
    /// or, of the lesser kind, moving less than that either way, past the first request of its piece of work, or at it for longer than
    /// <see cref="TableSeat.Keep"/>.
    /// </summary>
    Yielding,

    /// <summary>
    /// Of the lesser kind, at work and keeping up only on what its client took at once, where its address left a seat with answers
    /// left within the last minute: a client that reads goes on to take more, while one that filled its receive buffer and reads no
    /// more does not. It gives way for a newcomer that does not wait its turn, but not for a crowd that comes again.
    /// </summary>
    Trusted,

    /// <summary>
    /// At work and not yet looked at since it began: the table reads its socket before it has one give way, so that one that has
    /// stopped at once is not kept for what it has yet to show, nor one that has gone on to leave its answers. Not one of the lesser
    /// kind past the first request of its piece of work, which nothing it shows keeps: it yields at once.
    /// </summary>
    Unshown,

    /// <summary>
    /// At work and keeping up: of the lesser kind, on the first request of its piece of work, within <see cref="TableSeat.Keep"/>. It
    /// gives way only to keep an address to its share, for a party whose connections work, or, where no seat of the lesser kind is
    /// kept, for an address that holds fewer than the one that holds the most.
    /// </summary>
    Kept,
}

/// <summary>
/// One connection in the <see cref="ConnectionTable"/>, of either kind, and how it stands: what its requests and its socket tell
/// of the work it does. It is at work while a request is under way, or an answer is left for its client to take, also once its
/// handling has ended; the kernel's count of what the client has taken and brought tells whether it keeps up.
/// </summary>
/// <remarks>
/// A piece of work is what a seat does with no idle moment of <see cref="Pause"/> between: requests one after another, and a seat
/// that its address opens as soon as another of its own closed at work. Only the first request of a piece is kept, and for at most
/// <see cref="Keep"/>, so a client keeps its seat against newcomers by the time it has held it, which it cannot renew by itself: a
/// connection that sends its next request as the last one ends, or reopens as it closes, yields, while a reader that pauses before
/// it asks again is kept for each answer.
/// </remarks>
internal sealed class TableSeat
{
    /// <summary>What a seat at work must move, answers taken and requests brought, to be kept: a slow link's pace, a tenth of a picture reader's.</summary>
    public const int Steady = 1536;

    /// <summary>What a client must take of its answers to keep them from counting as untaken, with <see cref="LeastAhead"/> to carry it.</summary>
    public const int LeastRate = 512;

    /// <summary>How long an untaken answer is given before its client must show that it keeps up.</summary>
    public static readonly TimeSpan Window = TimeSpan.FromSeconds(1);

    /// <summary>
    /// The most that a client's progress counts for ahead of <see cref="LeastRate"/>. A client acknowledges what it has read only as
    /// its window opens, which on a path with large segments is in steps of up to its whole receive buffer, so a steady reader's
    /// count stands still for its buffer's time to read: this carries a reader of 2 KiB a second with a buffer of 128 KiB.
    /// </summary>
    public const int LeastAhead = 64 * 1024;

    /// <summary>
    /// The most that a client's progress counts for ahead of <see cref="Steady"/>: about 10 s, enough to carry a reader of a picture
    /// at 16 KiB a second over its window's steps on loopback, a whole buffer of about 124 KiB every 8 s, and little enough that one
    /// that read its buffer full at once and then stopped yields soon.
    /// </summary>
    public const int SteadyAhead = 16 * 1024;

    /// <summary>How long the first request of a piece of work is kept, from when the piece began.</summary>
    public static readonly TimeSpan Keep = TimeSpan.FromSeconds(30);

    /// <summary>The least idle moment that ends a piece of work: less, and what comes next continues it.</summary>
    public static readonly TimeSpan Pause = TimeSpan.FromSeconds(0.25);

    /// <summary>How long new work is left to the server before it is judged: a request's answer is written within it.</summary>
    public static readonly TimeSpan Moment = TimeSpan.FromSeconds(0.1);

    /// <summary>How long a new seat is left to its client before it gives way for having asked nothing: a request's head comes within it.</summary>
    public static readonly TimeSpan FirstWords = TimeSpan.FromMilliseconds(10);

    private readonly ConnectionTable table;
    private readonly Func<Traffic?> traffic;
    private readonly bool doubted;
    private int underWay;
    private bool asked;
    private bool shown;
    private bool known;
    private bool left;
    private bool crawling;
    private bool lagging;
    private bool readOn;
    private bool awaiting;
    private long taken;
    private long takenBefore;
    private long filled;
    private long fillFrom;
    private TimeSpan filling;
    private bool leftThen;
    private long takenThen;
    private TimeSpan judgedAt;
    private bool wasBusy;
    private long moved;
    private int requests;
    private TimeSpan busySince;
    private TimeSpan workSince;
    private TimeSpan? idleSince;
    private TimeSpan? ended;
    private Pace untaken = new(LeastRate, LeastAhead, Window);
    private Pace kept = new(Steady, SteadyAhead, Window);

    /// <param name="traffic">What the connection's socket tells of its client, read outside the table's lock.</param>
    /// <param name="continues">Its client closed a seat in mid-request a moment ago: this one goes on with that piece of work.</param>
    /// <param name="doubted">
    /// Its address left a seat in mid-request, or had one not kept closed with answers left, within the last minute: what its
    /// client takes in its work's first second, its receive buffer filled, keeps it only on trust until it takes more, so that a
    /// crowd that fills its buffers and reads no more is kept only against itself.
    /// </param>
    public TableSeat(ConnectionTable table, ConnectionTable.Holder holder, ConnectionContext connection, Func<Traffic?> traffic, TimeSpan now, bool continues, bool doubted)
    {
        this.doubted = doubted;
        (this.table, Holder, Connection, this.traffic, Seated, Since) = (table, holder, connection, traffic, now, now);
        (InAddress, InTable) = (new(this), new(this));
        (requests, idleSince) = continues ? (1, now) : (0, (TimeSpan?)null);
        untaken.Restart(0, now);
    }

    public ConnectionTable.Holder Holder { get; }

    public TimeSpan Seated { get; }

    /// <summary>When it came to stand as it does.</summary>
    public TimeSpan Since { get; set; }

    public ConnectionContext Connection { get; }

    /// <summary>Where it is in the table's list of every seat while it is in the table; -1 once it has left.</summary>
    public int Index { get; set; } = -1;

    /// <summary>In its address's list of those of its kind and standing.</summary>
    public LinkedListNode<TableSeat> InAddress { get; }

    /// <summary>In the table's list of those of its kind and standing, from any address.</summary>
    public LinkedListNode<TableSeat> InTable { get; }

    /// <summary>Whether it does signed-in work.</summary>
    public bool Works { get; private set; }

    public Standing Standing { get; private set; }

    /// <summary>The table has closed the connection, for another or for its untaken answers: whatever ends its request, its client did not.</summary>
    public bool Closed { get; private set; }

    /// <summary>Its client takes what it is owed more slowly than <see cref="LeastRate"/>: its answers count as untaken.</summary>
    public bool Stalled { get; private set; }

    /// <summary>At work: a request under way, or answers left for its client.</summary>
    public bool Busy => UnderWay || left;

    public bool UnderWay => underWay > 0;

    /// <summary>A request has begun.</summary>
    /// <param name="said">It carries no body: its client has said all it asks, and until its answer begins the wait is the server's.</param>
    public void Engage(bool said)
    {
        lock (table.Gate)
        {
            var now = table.Now;
            if (!Busy)
            {
                StartWork(now);
            }

            underWay++;
            (requests, asked, awaiting, takenBefore) = (requests + 1, true, said, taken);
            Settle(now);
        }
    }

    /// <summary>A request has ended; once none is under way and its client has taken every answer, the seat is idle.</summary>
    public void Rest()
    {
        var read = traffic();
        lock (table.Gate)
        {
            Observe(read, table.Now, judging: false);
            (underWay, awaiting) = (underWay - 1, false);
            Told(table.Now);
        }
    }

    /// <summary>The connection's handling has ended: what is left of its answers is still to be taken before the socket closes.</summary>
    public void End()
    {
        var read = traffic();
        lock (table.Gate)
        {
            ended = table.Now;
            Observe(read, table.Now, judging: false);
            Told(table.Now);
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

    /// <summary>Takes the seat out of the table to close its connection for another. Under the table's lock.</summary>
    public void Vacate()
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
    /// no longer counts as working, whatever it did before.
    /// </summary>
    public void Judge(Traffic? read, TimeSpan now)
    {
        Observe(read, now, judging: true);
        shown = true;
        if (Stalled && Works)
        {
            Count(works: false);
        }

        Settle(now);
    }

    /// <summary>The table's look once a tick (<see cref="Judge"/>); true where the connection has ended and is to be closed for its untaken answers.</summary>
    public bool Look(Traffic? read, TimeSpan now)
    {
        Judge(read, now);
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
        if (works == Works || Index < 0)
        {
            return;
        }

        Works = works;
        table.Recount(this, works);
        Settle(table.Now);
    }

    /// <summary>
    /// A request or the handling has ended: an answer just written has yet to reach the client, so what is left of it is judged at
    /// the next look, or when a newcomer needs the seat.
    /// </summary>
    private void Told(TimeSpan now)
    {
        if (Busy)
        {
            (shown, workSince) = (false, now);
        }

        Settle(now);
    }

    private void Observe(Traffic? read, TimeSpan now, bool judging)
    {
        if (read is not { } seen)
        {
            // Where the socket tells nothing, the time alone: an answer left after the handling is untaken once the period is over.
            (known, left) = (false, false);
            Stalled = now - ended >= ConnectionLimits.Untaken;
            crawling = now - busySince >= Window;
            return;
        }

        var idle = !Busy;
        (known, left, moved, taken) = (true, seen.Left, seen.Taken + seen.Brought, seen.Taken);
        awaiting &= !left && taken == takenBefore;
        if (!left)
        {
            untaken.Restart(seen.Taken, now);
        }

        Stalled = left && untaken.Behind(seen.Taken, now);
        if (judging && now - judgedAt >= ConnectionTable.Tick)
        {
            // Answers left at two looks a second or more apart, and less than a slow link's pace of them taken between.
            lagging = left && leftThen && seen.Taken - takenThen < Steady * (now - judgedAt).TotalSeconds;
            (leftThen, takenThen, judgedAt) = (left, seen.Taken, now);
        }

        if (idle && Busy)
        {
            StartWork(now);
        }

        // Whatever it takes in its work's first second may be no more than its buffer's fill; anything after is read.
        if (!readOn && now <= filling)
        {
            filled = moved;
        }
        else if (moved > filled)
        {
            readOn = true;
        }

        if (awaiting)
        {
            // The server has yet to answer: its client is judged from when it can take what it is owed.
            (filling, fillFrom, crawling) = (now + ConnectionTable.Tick, moved, false);
            kept.Restart(moved, now, graced: false);
            return;
        }

        // Kept only on what it has shown to last until the next look: not for a request's head, nor a small buffer filled once. A
        // reader's window opens again once it has read half of it, so its first fill carries it for the time to read that half.
        var counted = readOn ? moved : fillFrom + ((moved - fillFrom) / 2);
        crawling = kept.Behind(counted, now, within: judging ? ConnectionTable.Tick : TimeSpan.Zero);
    }

    /// <summary>Work begins after an idle moment: a piece of its own, or, after one shorter than <see cref="Pause"/>, more of the last.</summary>
    private void StartWork(TimeSpan now)
    {
        if (idleSince is not { } since || now - since >= Pause)
        {
            requests = 0;
            busySince = now;
        }

        // Without grace: only what moves from here on keeps the seat.
        (shown, crawling, workSince) = (false, false, now);
        (readOn, filled, fillFrom, filling) = (false, moved, moved, now + ConnectionTable.Tick);
        kept.Restart(moved, now, graced: false);
    }

    private void Settle(TimeSpan now)
    {
        if (wasBusy && !Busy)
        {
            idleSince = now;
        }

        wasBusy = Busy;
        Standing = !Busy ? (asked ? Standing.Idle : Standing.Unasked)
            : Works && lagging ? Standing.Yielding
            // Of the lesser kind, nothing it could show keeps a seat past its first request, or past the keep.
            : !Works && (requests > 1 || now - busySince >= Keep || (!known && ended is not null)) ? Standing.Yielding
            : !shown || now - workSince < Moment ? Standing.Unshown
            : Works ? Standing.Kept
            : crawling ? Standing.Yielding
            : doubted && !readOn ? Standing.Trusted
            : Standing.Kept;
        table.Restand(this);
    }
}

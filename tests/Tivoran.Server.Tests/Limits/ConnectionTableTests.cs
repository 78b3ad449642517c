using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.Extensions.Time.Testing;
using Tivoran.Server.Limits;

namespace Tivoran.Server.Tests.Limits;

/// <summary>Who gives way, once the table is full, for a newcomer; and what the table makes of what its sockets tell.</summary>
public sealed class ConnectionTableTests : IDisposable
{
    private const int PerAddress = 256;

    /// <summary>Long enough for a seat at work whose client takes nothing to show that it does less.</summary>
    private static readonly TimeSpan Shown = TableSeat.Window + ConnectionTable.Tick;

    private readonly FakeTimeProvider clock = new();
    private readonly List<ConnectionContext> untaken = [];
    private ConnectionTable table = null!;

    public void Dispose() => table?.Dispose();

    /// <summary>Each address holds one connection that does less: idle, or reading an answer that it has stopped taking.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_table_full_of_one_connection_an_address_that_does_less_seats_a_newcomer_in_the_place_held_longest(bool underWay)
    {
        Open(4);
        var crowd = Enumerable.Range(1, 4).Select(number => Seated(Address(number), underWay ? Client.Stopped() : null)).ToList();
        Pass(Shown);

        // The newcomer in the place held longest; then the crowd's address closed for it, coming again, in the next, once that
        // has been left to newcomers for a moment: having been turned away is not held against it while a seat does less.
        var newcomer = Take(Address(5));
        Assert.Same(crowd[0].Connection, newcomer.Evicted);
        newcomer.Seat!.Engage(said: false);
        Pass(ConnectionTable.LeftToNewcomers);
        Assert.Same(crowd[1].Connection, Take(Address(1)).Evicted);

        // An address that holds one holds its share already.
        var again = Take(Address(5));
        Assert.Null(again.Seat);
        Assert.Equal(ConnectionTable.Refusal.Full, again.Refusal);
    }

    /// <summary>
    /// Beside connections that work, one seat of the lesser kind, and newcomers that want it in turn: the one seated keeps its
    /// seat while it takes its answer steadily, and gives way once it is idle, new and yet to ask, crawls or has been at it too long.
    /// </summary>
    [Theory]
    [InlineData("idle", 0, 6, false)]
    [InlineData("new", 0, 0, false)]
    [InlineData("steady", 16 * 1024, 6, true)]
    [InlineData("steady for long", 16 * 1024, 29, true)]
    [InlineData("steady for too long", 16 * 1024, 30, false)]
    [InlineData("slow", 3 * TableSeat.Steady, 29, true)]
    [InlineData("crawling", 512, 11, false)]
    public void A_seat_is_kept_while_it_is_new_or_keeps_up_with_its_answer(string how, int perSecond, int secondsAtWork, bool kept)
    {
        Open(3);
        Seated(Address(1), null).Work(true);
        Seated(Address(2), null).Work(true);
        var client = Client.Reading(perSecond);
        var reader = Take(Address(3), how is "idle" or "new" ? null : client).Seat!;
        var atWork = TimeSpan.FromSeconds(secondsAtWork);
        if (how != "new")
        {
            reader.Engage(said: false);
            Pass(atWork, client);
        }

        if (how == "idle")
        {
            reader.Rest();
        }

        // Taken in turn, however often they try, or not at all.
        foreach (var round in Enumerable.Range(0, 6))
        {
            // A seat just opened has a moment for its first request.
            clock.Advance(how == "new" ? 2 * TableSeat.Moment : TimeSpan.Zero);
            client = Client.Reading(perSecond);
            var newcomer = Take(Address(10 + round), how == "new" ? null : client);
            Assert.Equal(kept, newcomer.Seat is null);
            if (kept)
            {
                Assert.Equal(ConnectionTable.Refusal.AllKept, newcomer.Refusal);
                continue;
            }

            Assert.Same(reader.Connection, newcomer.Evicted);
            reader = newcomer.Seat!;
            if (how != "new")
            {
                reader.Engage(said: false);
                Pass(atWork, client);
            }
        }
    }

    /// <summary>
    /// A reader at 16 KiB a second on an ordinary buffer, on loopback: the kernel counts what it takes only as its window opens, a
    /// buffer's worth once it has read it all, so its count stands still for most of 8 s at a time. It is kept between the steps.
    /// </summary>
    [Fact]
    public void A_reader_whose_count_moves_in_its_buffers_steps_is_kept_between_them()
    {
        Open(3);
        Seated(Address(1), null).Work(true);
        Seated(Address(2), null).Work(true);
        var client = Client.Stopped();
        Engaged(Address(3), client);
        foreach (var step in Enumerable.Range(0, 3))
        {
            client.Moves(124 * 1024);
            foreach (var second in Enumerable.Range(0, 8))
            {
                Pass(ConnectionTable.Tick);
                Assert.Equal(ConnectionTable.Refusal.AllKept, Take(Address(10 + (8 * step) + second)).Refusal);
            }
        }
    }

    /// <summary>
    /// Two connections that posted, one of which then leaves its answers untaken while the other reads them slowly: the first does
    /// less again and gives way for a newcomer, while the reader keeps working.
    /// </summary>
    [Fact]
    public void A_working_connection_whose_answers_are_left_untaken_does_less_again()
    {
        Open(3);
        var reading = Client.Reading(2 * 1024);
        var never = Engaged(Address(1), Client.Stopped());
        var steady = Engaged(Address(2), reading);
        Seated(Address(3), null).Work(true);
        never.Work(true);
        steady.Work(true);

        Pass(ConnectionLimits.Untaken + ConnectionTable.Tick, reading);
        Assert.False(never.Works);
        Assert.True(steady.Works);
        Assert.Same(never.Connection, Take(Address(4)).Evicted);
    }

    /// <summary>
    /// Beside working connections, one idle and one reading steadily, another working connection whose client takes its answers,
    /// though not so slowly that they count as untaken: it gives way for a newcomer once it lags behind, and the others never do.
    /// </summary>
    [Fact]
    public void A_working_connection_that_lags_behind_its_answers_gives_way_before_those_that_keep_up()
    {
        Open(3);
        var (steady, lagging) = (Client.Reading(16 * 1024), Client.Reading(768));
        Seated(Address(1), null).Work(true);
        Engaged(Address(2), steady).Work(true);
        var slow = Engaged(Address(3), lagging);
        slow.Work(true);
        Pass(Shown, steady, lagging);
        Assert.True(slow.Works);
        Assert.Same(slow.Connection, Take(Address(4)).Evicted);
    }

    /// <summary>
    /// A connection whose handling has ended with the rest of its answer left: closed once its client has taken less than the
    /// least rate for the period, or, where the socket tells nothing, once the period has passed, as a proxy's timeout would.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(TableSeat.LeastRate / 2, true)]
    [InlineData(TableSeat.LeastRate, false)]
    [InlineData(2 * 1024, false)]
    [InlineData(null, true)]
    public void An_ended_connection_is_closed_once_its_client_leaves_the_rest_untaken(int? perSecond, bool closed)
    {
        Open(2);
        var client = perSecond is { } rate ? Client.Reading(rate) : null;
        var seat = Seated(Address(1), client);

        // Under way, the web server's own least rate holds it.
        seat.Engage(said: false);
        Pass(ConnectionLimits.Untaken + ConnectionTable.Tick, client);
        Assert.Empty(untaken);

        // A client that has fallen behind already is closed at the next look.
        seat.End();
        Pass(ConnectionTable.Tick, client);
        Assert.Equal(closed && client is not null ? [seat.Connection] : [], untaken);
        Pass(ConnectionLimits.Untaken + ConnectionTable.Tick, client);
        Assert.Equal(closed ? [seat.Connection] : [], untaken);
    }

    /// <summary>
    /// An address whose connection was closed to make room, coming again: it takes a seat that has asked nothing, and its own has
    /// only a moment to ask before the next newcomer takes it; and where every connection works it has none closed for it, while a
    /// newcomer from elsewhere has the party's.
    /// </summary>
    [Fact]
    public void An_address_that_comes_again_after_giving_way_is_given_no_grace_and_no_working_seat()
    {
        Open(3);
        Seated(Address(1), null).Work(true);
        Seated(Address(1), null).Work(true);
        var crowd = Engaged(Address(2), Client.Stopped());
        Pass(Shown);
        var newcomer = Take(Address(3));
        Assert.Same(crowd.Connection, newcomer.Evicted);
        Pass(Shown);

        var again = Take(Address(2));
        Assert.Same(newcomer.Seat!.Connection, again.Evicted);
        clock.Advance(2 * TableSeat.Moment);
        var next = Take(Address(4));
        Assert.Same(again.Seat!.Connection, next.Evicted);

        next.Seat!.Work(true);
        Assert.Equal(ConnectionTable.Refusal.AllWork, Take(Address(2)).Refusal);
        Assert.NotNull(Take(Address(5)).Evicted);
    }

    /// <summary>
    /// A party behind one address works beside a crowd that holds one connection of the lesser kind an address; the crowd comes
    /// again from fresh addresses, an honest newcomer among it. Each is seated once the one before has shown that it does less,
    /// and the crowd gives way among itself; and the party may still grow.
    /// </summary>
    [Fact]
    public void A_crowd_that_comes_again_from_fresh_addresses_cuts_no_working_connection()
    {
        Open(12);
        var party = Enumerable.Range(0, 8).Select(_ => Seated(Address(1), null)).ToList();
        party.ForEach(seat => seat.Work(true));
        var stopped = Client.Stopped();
        var lesser = new Queue<ConnectionContext>(Enumerable.Range(2, 4).Select(number => Engaged(Address(number), stopped).Connection));

        foreach (var number in Enumerable.Range(100, 50))
        {
            Pass(Shown);
            var (seat, _, evicted) = Take(Address(number), stopped);
            Assert.NotNull(seat);
            seat.Engage(said: false);
            Assert.Same(lesser.Dequeue(), evicted);
            lesser.Enqueue(seat.Connection);
        }

        Assert.All(party, seat => Assert.True(seat.Index >= 0));

        // The party, whose connections all work, climbs at the crowd's cost.
        Pass(Shown);
        var (more, _, cut) = Take(Address(1));
        Assert.NotNull(more);
        Assert.Same(lesser.Dequeue(), cut);
    }

    /// <summary>
    /// A party that comes late to a table full of one connection an address: a connection that works, and a relay socket alone in
    /// the room it has just opened, which does less only until the next of the party joins it. That one comes past the party's share
    /// of one, and in the place of the crowd's that has done less longest, not of the party's own.
    /// </summary>
    [Fact]
    public void A_working_party_climbs_past_its_share_at_the_crowds_cost_while_its_newest_is_yet_to_work()
    {
        Open(6);
        var stopped = Client.Stopped();
        var crowd = Enumerable.Range(2, 4).Select(number => Engaged(Address(number), stopped)).ToList();
        Pass(Shown);
        Seated(Address(1), null).Work(true);
        Engaged(Address(1), null);

        var (seat, _, evicted) = Take(Address(1));
        Assert.NotNull(seat);
        Assert.Same(crowd[0].Connection, evicted);
    }

    /// <summary>
    /// A table just filled by connections that stopped at once, in mid-body or with an answer they never take: a newcomer a moment
    /// later is seated in the place of the first, for nothing keeps a seat but what its client has shown.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_table_just_filled_by_connections_that_stopped_seats_a_newcomer_at_once(bool answerLeft)
    {
        Open(4);
        var held = Enumerable.Range(1, 4).Select(number => Engaged(Address(number), Client.Stopped(answerLeft))).ToList();
        clock.Advance(2 * TableSeat.Moment);
        foreach (var number in Enumerable.Range(5, 4))
        {
            var (seat, _, evicted) = Take(Address(number));
            Assert.Same(held[number - 5].Connection, evicted);
            seat!.Engage(said: false);
        }
    }

    /// <summary>
    /// A table just filled by clients that asked for answers and left them, the last just written and yet to show what its client
    /// does with it. Past its first request a seat is not kept whatever it shows, so a newcomer is seated at once; on its first, it
    /// has its moment, the newcomer being told that the table is kept, not that it is full of work, and seated once it is over.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_seat_past_its_first_request_gives_way_while_its_last_answer_is_yet_to_show(int requests)
    {
        Open(4);
        var held = Enumerable.Range(1, 4).Select(number => Seated(Address(number), Client.Stopped())).ToList();
        foreach (var seat in held)
        {
            foreach (var request in Enumerable.Range(0, requests))
            {
                seat.Engage(said: true);
                seat.Rest();
            }

            seat.End();
        }

        var newcomer = Take(Address(5));
        if (requests == 1)
        {
            Assert.Null(newcomer.Seat);
            Assert.Equal(ConnectionTable.Refusal.AllKept, newcomer.Refusal);
            clock.Advance(2 * TableSeat.Moment);
            newcomer = Take(Address(5));
        }

        Assert.Same(held[0].Connection, newcomer.Evicted);
    }

    /// <summary>
    /// A reader that keeps up, beside working connections, whose next request comes as the last one ends, or whose address opens a
    /// seat again as soon as it closed one in mid-request: that goes on with the same piece of work, and yields for a newcomer; a
    /// request after a pause is a piece of its own, kept again.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Work_that_goes_on_without_a_pause_is_not_kept_again(bool reopens, bool pauses)
    {
        Open(3);
        Seated(Address(1), null).Work(true);
        Seated(Address(2), null).Work(true);
        var client = Client.Reading(16 * 1024);
        var reader = Engaged(Address(3), client);
        Pass(Shown, client);
        Assert.Equal(ConnectionTable.Refusal.AllKept, Take(Address(4)).Refusal);

        if (reopens)
        {
            reader.Leave();
        }
        else
        {
            // Its answer taken, it has nothing left for a moment.
            client.Left = false;
            reader.Rest();
            client.Left = true;
        }

        clock.Advance(pauses ? TableSeat.Pause : TimeSpan.Zero);
        var again = reopens ? Engaged(Address(3), client) : reader;
        if (!reopens)
        {
            reader.Engage(said: false);
        }

        Pass(Shown, client);
        var newcomer = Take(Address(5));
        Assert.Same(pauses ? null : again.Connection, newcomer.Evicted);
    }

    /// <summary>
    /// A seat that the table closed to make room, whose address comes again once there is room: its new seat is work of its own,
    /// not the closed one's going on, for its client did not choose to leave. One closed while it took nothing, for a newcomer, is
    /// kept once its client reads on; one closed while it kept up, for a party, leaves its address undoubted, so what its buffer
    /// takes at once keeps the new seat, as anyone's does.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_seat_closed_to_make_room_is_work_of_its_own_when_its_address_comes_again(bool keptUp)
    {
        Open(4);
        var party = Address(1);
        Working(party);
        Working(keptUp ? party : Address(6));
        var leaving = Working(Address(5));
        var held = keptUp ? Client.Reading(16 * 1024) : Client.Stopped();
        var closed = Engaged(Address(2), held);
        Pass(Shown, held);

        var newcomer = keptUp ? null : Client.Reading(16 * 1024);
        var (seat, _, evicted) = Take(keptUp ? party : Address(3), newcomer);
        Assert.Same(closed.Connection, evicted);
        if (keptUp)
        {
            seat!.Work(true);
        }
        else
        {
            seat!.Engage(said: false);
        }

        leaving.Leave();
        var again = keptUp ? Client.Reading(0, filled: 64 * 1024) : Client.Reading(16 * 1024);
        Engaged(Address(2), again);
        Pass(Shown, newcomer, again);
        Assert.Equal(ConnectionTable.Refusal.AllKept, Take(Address(4)).Refusal);
    }

    /// <summary>
    /// Where an address left a seat in mid-request a moment ago, its new seat's first fill of its buffer keeps it only on trust: it
    /// gives way for a newcomer, but not for a crowd's address that comes again, and is kept once its client takes more.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_seat_kept_only_for_its_buffers_fill_gives_way_for_a_newcomer_but_not_for_a_crowd(bool readsOn)
    {
        Open(4);
        Seated(Address(1), null).Work(true);
        Seated(Address(2), null).Work(true);
        foreach (var number in (int[])[3, 8])
        {
            Engaged(Address(number), Client.Stopped()).Leave();
        }

        clock.Advance(TableSeat.Pause);
        var client = readsOn ? Client.Reading(16 * 1024, filled: 64 * 1024) : Client.Reading(0, filled: 64 * 1024);
        var trusted = Engaged(Address(3), client);
        var steady = Client.Reading(16 * 1024);
        Engaged(Address(6), steady);
        Pass(Shown, client, steady);

        Assert.Null(Take(Address(8)).Seat);
        Assert.Same(readsOn ? null : trusted.Connection, Take(Address(9)).Evicted);
    }

    /// <summary>
    /// A request that has come whole waits on the server, not on its client, until its answer begins: its seat is kept meanwhile,
    /// while one whose body stopped is not; and once the answer is there, what its client takes of it keeps it.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void A_request_that_waits_on_the_server_keeps_its_seat_until_its_answer_begins(bool said, bool answered, bool givesWay)
    {
        Open(3);
        Seated(Address(1), null).Work(true);
        Seated(Address(2), null).Work(true);
        var client = Client.Stopped(answerLeft: false);
        var seat = Seated(Address(3), client);
        seat.Engage(said);
        Pass(Shown);
        client.Left = answered;
        Pass(Shown);

        Assert.Same(givesWay ? seat.Connection : null, Take(Address(4)).Evicted);
    }

    /// <summary>
    /// A party's relay socket alone in the room it opened, waiting for the rest of the party, yields as a crowd's never-reader does;
    /// the crowd's gives way first, though it has yielded for less long.
    /// </summary>
    [Fact]
    public void A_partys_seat_that_does_less_gives_way_after_a_crowds()
    {
        Open(4);
        Seated(Address(1), null).Work(true);
        Engaged(Address(1), Client.Stopped(answerLeft: false));
        var crowd = Engaged(Address(2), Client.Stopped());
        Seated(Address(3), null).Work(true);
        Pass(Shown);
        Assert.Same(crowd.Connection, Take(Address(4)).Evicted);
    }

    /// <summary>
    /// Seats just opened, whose requests are on their way: a newcomer does not take one in its first milliseconds, nor the share of
    /// an address that opened several at once; once it has said nothing for longer, it is the first to give way.
    /// </summary>
    [Fact]
    public void A_seat_just_opened_has_a_few_milliseconds_to_ask()
    {
        Open(3);
        Seated(Address(1), null).Work(true);
        var opened = Enumerable.Range(0, 2).Select(_ => Seated(Address(2), null)).ToList();
        Assert.Null(Take(Address(3)).Seat);

        clock.Advance(TableSeat.FirstWords);
        Assert.Same(opened[0].Connection, Take(Address(3)).Evicted);
    }

    /// <summary>
    /// A party that holds the most, beside a crowd's seat just opened whose request is on its way: a newcomer is refused rather than
    /// have one of the party's closed, for the crowd's may yet show that it does less, as it does a moment later.
    /// </summary>
    [Fact]
    public void A_party_keeps_its_working_seats_while_a_crowds_is_yet_to_ask()
    {
        Open(4);
        foreach (var _ in Enumerable.Range(0, 3))
        {
            Seated(Address(1), null).Work(true);
        }

        clock.Advance(2 * TableSeat.FirstWords);
        var crowd = Seated(Address(2), null);
        Assert.Null(Take(Address(3)).Seat);

        clock.Advance(TableSeat.FirstWords);
        Assert.Same(crowd.Connection, Take(Address(3)).Evicted);
    }

    /// <summary>An address gives up its seats in the table's order, which must name every kind and standing that a seat can have.</summary>
    [Fact]
    public void The_order_of_giving_way_names_every_kind_and_standing_once()
    {
        var named = ConnectionTable.Order.Select(turn => (turn.Works, turn.Standing)).ToList();
        // Only a seat of the lesser kind is kept on trust: a working one is kept for its work.
        var every = new[] { false, true }.SelectMany(works => Enum.GetValues<Standing>()
            .Where(standing => !works || standing != Standing.Trusted).Select(standing => (works, standing)));
        Assert.Equal(every.Order(), named.Order());
    }

    [Fact]
    public void A_newcomer_is_refused_for_what_it_is_where_every_address_holds_one_working_connection()
    {
        Open(3);
        foreach (var number in Enumerable.Range(1, 3))
        {
            Seated(Address(number), null).Work(true);
        }

        var (seat, refusal, _) = Take(Address(4));
        Assert.Null(seat);
        Assert.Equal(ConnectionTable.Refusal.AllWork, refusal);
    }

    private static IPAddress Address(int number) => new([127, 5, (byte)(number / 256), (byte)(number % 256)]);

    private void Open(int total)
    {
        table?.Dispose();
        untaken.Clear();
        table = new ConnectionTable(total, PerAddress, clock, untaken.Add);
    }

    /// <summary>Moves the clock on a tick at a time, the table reading its sockets at each, and the clients reading meanwhile.</summary>
    private void Pass(TimeSpan time, params Client?[] clients)
    {
        for (var passed = TimeSpan.Zero; passed < time; passed += ConnectionTable.Tick)
        {
            Array.ForEach(clients, client => client?.Take(ConnectionTable.Tick));
            clock.Advance(ConnectionTable.Tick);
        }
    }

    private (TableSeat? Seat, ConnectionTable.Refusal Refusal, ConnectionContext? Evicted) Take(IPAddress address, Client? client = null)
    {
        var seat = table.TryTake(address, new DefaultConnectionContext(), () => client?.Traffic, out var refusal, out var evicted);
        return (seat, refusal, evicted);
    }

    /// <summary>A seat taken with no other giving way, past its first second; its client's socket is <paramref name="client"/>'s, or tells nothing.</summary>
    private TableSeat Seated(IPAddress address, Client? client)
    {
        var (seat, _, evicted) = Take(address, client);
        Assert.NotNull(seat);
        Assert.Null(evicted);
        return seat;
    }

    /// <summary>A seat taken with no other giving way that does signed-in work, its socket telling nothing.</summary>
    private TableSeat Working(IPAddress address)
    {
        var seat = Seated(address, null);
        seat.Work(true);
        return seat;
    }

    private TableSeat Engaged(IPAddress address, Client? client)
    {
        var seat = Seated(address, client);
        seat.Engage(said: false);
        return seat;
    }

    /// <summary>What a client's socket tells: an answer left to take, taken at a steady rate; or, stopped, nothing moving.</summary>
    private sealed class Client(int perSecond, bool left = true, long filled = 0)
    {
        private long taken = filled;

        /// <summary>Whether an answer is left for it to take.</summary>
        public bool Left { get; set; } = left;

        public Traffic? Traffic => new Traffic(taken, 100, Left);

        /// <summary>A client that takes nothing of its answer, or that stopped its request's body, with nothing left for it.</summary>
        public static Client Stopped(bool answerLeft = true) => new(0, answerLeft);

        /// <summary>A client that reads at a pace, having taken what its buffer holds at once where given.</summary>
        public static Client Reading(int perSecond, long filled = 0) => new(perSecond, filled: filled);

        public void Take(TimeSpan time) => taken += (long)(perSecond * time.TotalSeconds);

        /// <summary>Takes so much at once, as a window that opens a step.</summary>
        public void Moves(long bytes) => taken += bytes;
    }
}

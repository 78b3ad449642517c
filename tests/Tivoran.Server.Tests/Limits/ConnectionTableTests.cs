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

    public void Dispose() => table.Dispose();

    /// <summary>Each address holds one connection that does less: idle, or reading an answer that it has stopped taking.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_table_full_of_one_connection_an_address_that_does_less_seats_a_newcomer_in_the_place_held_longest(bool underWay)
    {
        Open(4);
        var crowd = Enumerable.Range(1, 4).Select(number => Seated(Address(number), underWay ? Client.Stopped() : null)).ToList();
        Pass(Shown);

        // The newcomer in the place held longest; then the crowd's address closed for it, coming again, in the next where it is idle.
        Assert.Same(crowd[0].Connection, Take(Address(5)).Evicted);
        var back = Take(Address(1));
        Assert.Same(underWay ? null : crowd[1].Connection, back.Evicted);
        Assert.Equal(underWay ? ConnectionTable.Refusal.Again : default, back.Refusal);

        // An address that holds one holds its share already.
        var again = Take(Address(5));
        Assert.Null(again.Seat);
        Assert.Equal(ConnectionTable.Refusal.Full, again.Refusal);
    }

    /// <summary>
    /// Beside connections that work, one seat of the lesser kind, and newcomers that want it in turn: the one seated keeps its
    /// seat while it is new or takes its answer steadily, and gives way once it is idle, crawls or has been at it too long.
    /// </summary>
    [Theory]
    [InlineData("idle", 0, 6, false)]
    [InlineData("new", 0, 0, true)]
    [InlineData("steady", 16 * 1024, 6, true)]
    [InlineData("steady for long", 16 * 1024, 29, true)]
    [InlineData("steady for too long", 16 * 1024, 30, false)]
    [InlineData("slow", TableSeat.Steady, 29, true)]
    [InlineData("crawling", 512, 11, false)]
    public void A_seat_is_kept_while_it_is_new_or_keeps_up_with_its_answer(string how, int perSecond, int secondsAtWork, bool kept)
    {
        Open(3);
        Seated(Address(1), null).Work(true);
        Seated(Address(2), null).Work(true);
        var client = Client.Reading(perSecond);
        var reader = Take(Address(3), how == "idle" ? null : client).Seat!;
        var atWork = TimeSpan.FromSeconds(secondsAtWork);
        if (how != "new")
        {
            reader.Engage();
            Pass(atWork, client);
        }

        if (how == "idle")
        {
            reader.Rest();
        }

        // Taken in turn, however often they try, or not at all.
        foreach (var round in Enumerable.Range(0, 6))
        {
            client = Client.Reading(perSecond);
            var newcomer = Take(Address(10 + round), client);
            Assert.Equal(kept, newcomer.Seat is null);
            if (kept)
            {
                Assert.Equal(ConnectionTable.Refusal.AllKept, newcomer.Refusal);
                continue;
            }

            Assert.Same(reader.Connection, newcomer.Evicted);
            reader = newcomer.Seat!;
            reader.Engage();
            Pass(atWork, client);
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
        Pass(TableSeat.Window, steady, lagging);
        Assert.Equal(ConnectionTable.Refusal.AllWork, Take(Address(4)).Refusal);

        Pass(TimeSpan.FromSeconds(4), steady, lagging);
        Assert.True(slow.Works);
        Assert.Same(slow.Connection, Take(Address(5)).Evicted);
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
        seat.Engage();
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
    /// An address whose connection was closed to make room, coming again: it takes an idle seat, but its own has no grace, so the
    /// next newcomer takes it at once; and where every connection works it has none closed for it, while a newcomer from elsewhere
    /// has the party's.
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
        var next = Take(Address(4));
        Assert.Same(again.Seat!.Connection, next.Evicted);

        next.Seat!.Work(true);
        Assert.Equal(ConnectionTable.Refusal.Again, Take(Address(2)).Refusal);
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
            seat.Engage();
            Assert.Same(lesser.Dequeue(), evicted);
            lesser.Enqueue(seat.Connection);
        }

        Assert.All(party, seat => Assert.NotNull(seat.Place.List));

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

    private TableSeat Engaged(IPAddress address, Client? client)
    {
        var seat = Seated(address, client);
        seat.Engage();
        return seat;
    }

    /// <summary>What a client's socket tells: an answer left to take, taken at a steady rate.</summary>
    private sealed class Client(int perSecond)
    {
        private long taken;

        public Traffic? Traffic => new Traffic(taken, 100, Left: true);

        public static Client Stopped() => new(0);

        public static Client Reading(int perSecond) => new(perSecond);

        public void Take(TimeSpan time) => taken += (long)(perSecond * time.TotalSeconds);
    }
}

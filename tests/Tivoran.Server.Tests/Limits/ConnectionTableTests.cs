using System.Net;
using Microsoft.AspNetCore.Connections;
using Tivoran.Server.Limits;

namespace Tivoran.Server.Tests.Limits;

/// <summary>Who gives way, once the table is full, for a newcomer from an address that holds none.</summary>
public sealed class ConnectionTableTests
{
    private const int PerAddress = 256;

    /// <summary>Each address holds one connection that does less: idle, or reading an answer slowly.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_table_full_of_one_connection_an_address_seats_a_newcomer_in_the_place_held_longest(bool underWay)
    {
        using var table = new ConnectionTable(4, PerAddress);
        var crowd = Enumerable.Range(1, 4).Select(number => Seated(table, Address(number), underWay)).ToList();

        // The newcomer, then a crowd's address closed for it coming again, each in the place held longest.
        Assert.Same(crowd[0].Connection, Take(table, Address(5)).Evicted);
        Assert.Same(crowd[1].Connection, Take(table, Address(1)).Evicted);

        // An address that holds one holds its share already.
        var again = Take(table, Address(5));
        Assert.Null(again.Seat);
        Assert.Equal(ConnectionTable.Refusal.Full, again.Refusal);
    }

    /// <summary>
    /// A party behind one address works beside a crowd that holds one connection of the lesser kind an address; the crowd comes
    /// again from fresh addresses, an honest newcomer among it. Each is seated, and the crowd gives way among itself; and the party
    /// may still grow.
    /// </summary>
    [Fact]
    public void A_crowd_that_comes_again_from_fresh_addresses_cuts_no_working_connection()
    {
        using var table = new ConnectionTable(12, PerAddress);
        var party = Enumerable.Range(0, 8).Select(_ => Seated(table, Address(1), underWay: false)).ToList();
        party.ForEach(seat => seat.Work(true));
        var lesser = new Queue<ConnectionContext>(Enumerable.Range(2, 4).Select(number => Seated(table, Address(number), underWay: true).Connection));

        foreach (var number in Enumerable.Range(100, 50))
        {
            var (seat, _, evicted) = Take(table, Address(number));
            Assert.NotNull(seat);
            seat.Engage();
            Assert.Same(lesser.Dequeue(), evicted);
            lesser.Enqueue(seat.Connection);
        }

        Assert.All(party, seat => Assert.NotNull(seat.Place.List));

        // The party, whose connections all work, climbs at the crowd's cost.
        var (more, _, cut) = Take(table, Address(1));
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
        using var table = new ConnectionTable(6, PerAddress);
        Seated(table, Address(1), underWay: false).Work(true);
        Seated(table, Address(1), underWay: true);
        var crowd = Enumerable.Range(2, 4).Select(number => Seated(table, Address(number), underWay: true)).ToList();

        var (seat, _, evicted) = Take(table, Address(1));
        Assert.NotNull(seat);
        Assert.Same(crowd[0].Connection, evicted);
    }

    [Fact]
    public void A_newcomer_is_refused_for_what_it_is_where_every_address_holds_one_working_connection()
    {
        using var table = new ConnectionTable(3, PerAddress);
        foreach (var number in Enumerable.Range(1, 3))
        {
            Seated(table, Address(number), underWay: false).Work(true);
        }

        var (seat, refusal, _) = Take(table, Address(4));
        Assert.Null(seat);
        Assert.Equal(ConnectionTable.Refusal.AllWork, refusal);
    }

    private static IPAddress Address(int number) => new([127, 5, (byte)(number / 256), (byte)(number % 256)]);

    private static (ConnectionTable.Seat? Seat, ConnectionTable.Refusal Refusal, ConnectionContext? Evicted) Take(ConnectionTable table, IPAddress address)
    {
        var seat = table.TryTake(address, new DefaultConnectionContext(), out var refusal, out var evicted);
        return (seat, refusal, evicted);
    }

    private static ConnectionTable.Seat Seated(ConnectionTable table, IPAddress address, bool underWay)
    {
        var (seat, _, evicted) = Take(table, address);
        Assert.NotNull(seat);
        Assert.Null(evicted);
        if (underWay)
        {
            seat.Engage();
        }

        return seat;
    }
}

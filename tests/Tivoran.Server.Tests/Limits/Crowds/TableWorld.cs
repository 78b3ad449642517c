using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.Extensions.Time.Testing;
using Tivoran.Server.Limits;

namespace Tivoran.Server.Tests.Limits.Crowds;

/// <summary>Something that acts at each step of a <see cref="TableWorld"/>: a crowd's member or an honest client.</summary>
internal interface IActor
{
    void Act(TableWorld world);
}

/// <summary>A table on the fake clock, and the clients that come to it, stepped together.</summary>
internal sealed class TableWorld : IDisposable
{
    public static readonly TimeSpan Step = TimeSpan.FromMilliseconds(50);

    private readonly FakeTimeProvider clock = new();
    private readonly List<SimulatedConnection> open = [];
    private readonly Dictionary<ConnectionContext, SimulatedConnection> byContext = [];
    private readonly List<IActor> actors = [];
    private readonly ConnectionTable table;

    /// <summary>The clients act in a new order each step, as on a real network none comes first always.</summary>
    private readonly Random order = new(1);
    private readonly int ring;
    private int fresh;
    private int ringNext;

    public TableWorld(int seats) => (table, ring) = (new ConnectionTable(seats, 256, clock, context => byContext[context].Kill()), 4 * seats);

    public TimeSpan Now { get; private set; }

    /// <summary>A loopback address not used before in this world, outside the ranges that the clients name themselves.</summary>
    public IPAddress FreshAddress()
    {
        fresh++;
        return new IPAddress([127, 200, (byte)(fresh / 256 % 256), (byte)(fresh % 256)]);
    }

    /// <summary>The next of a ring of loopback addresses four times the table, outside the ranges that the clients name themselves.</summary>
    public IPAddress RingAddress()
    {
        ringNext = (ringNext + 1) % ring;
        return new IPAddress([127, 199, (byte)(ringNext / 256), (byte)(ringNext % 256)]);
    }

    public void Add(IActor actor) => actors.Add(actor);

    /// <summary>A new connection of the address, seated; null where the table refused it.</summary>
    public SimulatedConnection? Connect(IPAddress address)
    {
        var connection = new SimulatedConnection(address);
        var seat = table.TryTake(address, connection.Context, () => connection.Traffic, out _, out var evicted);
        if (evicted is not null)
        {
            byContext[evicted].Kill();
        }

        if (seat is null)
        {
            return null;
        }


        connection.Seat = seat;
        open.Add(connection);
        byContext[connection.Context] = connection;
        return connection;
    }

    public void Run(TimeSpan time)
    {
        for (var end = Now + time; Now < end; Now += Step)
        {
            var acting = actors.ToArray();
            order.Shuffle(acting);
            foreach (var actor in acting)
            {
                actor.Act(this);
            }

            foreach (var connection in open)
            {
                connection.Flow(Step.TotalSeconds);
            }

            open.RemoveAll(connection => !connection.Open);
            clock.Advance(Step);
        }
    }

    public void Dispose() => table.Dispose();
}

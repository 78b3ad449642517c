using System.Net;

namespace Tivoran.Server.Tests.Limits.Crowds;

/// <summary>The shapes of crowd that have held a table against newcomers, each member one address that comes again as it is closed or refused.</summary>
public enum Shape
{
    /// <summary>Connects and says nothing.</summary>
    Idle,

    /// <summary>Reads the picture at 512 bytes a second.</summary>
    SlowReaders,

    /// <summary>Pipelines 16 pictures and reads nothing, on a receive buffer of 1 KiB.</summary>
    NeverReadersSmallBuffer,

    /// <summary>The same on an ordinary receive buffer, which takes 128 KiB at once.</summary>
    NeverReaders,

    /// <summary>Posts once for its account, then pipelines pictures that it never reads on a buffer of 1 KiB.</summary>
    PostOnce,

    /// <summary>Reads the picture at 16 KiB a second and asks again on a new connection half a second after each end; a crowd a little larger than the table.</summary>
    ChurningReaders,

    /// <summary>Posts a 1.2 KB form at 1.2 KiB a second on a keep-alive connection, the next request's head with the last byte.</summary>
    TricklingPosts,

    /// <summary>Reads at 1.2 KiB a second on a buffer of 4 KiB, and closes and opens again every 25 s.</summary>
    ReopeningReaders,

    /// <summary>Fills its ordinary buffer once, then reads no more, and closes and opens again every 10 s.</summary>
    FillOnce,

    /// <summary>
    /// The same on a small buffer, the 8 KiB that the kernel makes of 4 KiB asked, each time from the next address of a ring four
    /// times the table: every address is new the first time round.
    /// </summary>
    FillOnceFromRing,

    /// <summary>Every 5 s, ten connections at once from each of its addresses, each a ping.</summary>
    Bursts,

    /// <summary>Never-readers each from an address never seen before.</summary>
    FreshAddresses,

    /// <summary>Two relay sockets of an account in one room, which never read.</summary>
    RelaySockets,
}

/// <summary>One address of a crowd of a <see cref="Shape"/>.</summary>
internal sealed class CrowdMember(Shape shape, IPAddress address, TimeSpan comes) : IActor
{
    private const long Picture = 310_871;
    /// <summary>How soon a hostile member comes again; an honest one, a reader that pauses, waits as long as it pauses.</summary>
    private static readonly TimeSpan Again = TimeSpan.FromSeconds(0.1);
    private static readonly TimeSpan HonestPause = TimeSpan.FromSeconds(0.5);

    private readonly List<SimulatedConnection> connections = [];
    private TimeSpan next = comes;
    private TimeSpan opened;

    /// <summary>Pictures of this member that the server cut before its client had taken them.</summary>
    public int Cut { get; private set; }

    public int Whole { get; private set; }

    public void Act(TableWorld world)
    {
        foreach (var lost in connections.Where(connection => connection.Killed).ToList())
        {
            Cut += lost.Done ? 0 : 1;
            connections.Remove(lost);
            next = world.Now + Again;
        }

        if (shape == Shape.ChurningReaders && connections.RemoveAll(connection => connection.Gone) > 0)
        {
            Whole++;
            next = world.Now + HonestPause;
        }

        connections.RemoveAll(connection => connection.Gone);
        if (Reopens(world))
        {
            connections.ForEach(connection => connection.Close());
            connections.Clear();
            next = world.Now;
        }

        if (connections.Count == 0 && world.Now >= next)
        {
            Come(world);
        }
    }

    private bool Reopens(TableWorld world) => connections.Count > 0 && shape switch
    {
        Shape.ReopeningReaders => world.Now - opened >= TimeSpan.FromSeconds(25),
        Shape.FillOnce or Shape.FillOnceFromRing => world.Now - opened >= TimeSpan.FromSeconds(10),
        _ => false,
    };

    private void Come(TableWorld world)
    {
        var count = shape switch { Shape.Bursts => 10, Shape.RelaySockets => 2, _ => 1 };
        for (var each = 0; each < count; each++)
        {
            var from = shape switch { Shape.FreshAddresses => world.FreshAddress(), Shape.FillOnceFromRing => world.RingAddress(), _ => address };
            if (world.Connect(from) is not { } connection)
            {
                next = world.Now + shape switch { Shape.Bursts => TimeSpan.FromSeconds(5), Shape.ChurningReaders => HonestPause, _ => Again };
                return;
            }

            connections.Add(connection);
            Begin(connection);
        }

        opened = world.Now;
        if (shape == Shape.Bursts)
        {
            next = world.Now + TimeSpan.FromSeconds(5);
        }
    }

    private void Begin(SimulatedConnection connection)
    {
        switch (shape)
        {
            case Shape.SlowReaders or Shape.ChurningReaders or Shape.ReopeningReaders:
                connection.Reads = shape switch { Shape.SlowReaders => 512, Shape.ChurningReaders => 16 * 1024, _ => 1229 };
                connection.Buffer = shape == Shape.ReopeningReaders ? 4 * 1024 : connection.Buffer;

                // A server that turns away thousands of connections a second begins an answer a little late.
                connection.Latency = shape == Shape.ChurningReaders ? 0.3 : 0;
                connection.Ask(Picture, close: true);
                break;
            case Shape.NeverReadersSmallBuffer or Shape.NeverReaders or Shape.FreshAddresses or Shape.PostOnce:
                (connection.Reads, connection.Buffer) = (0, shape == Shape.NeverReaders ? 128 * 1024 : 1024);
                if (shape == Shape.PostOnce)
                {
                    connection.Ask(200, body: 300, post: true);
                }

                foreach (var request in Enumerable.Range(1, 16))
                {
                    connection.Ask(Picture, close: request == 16);
                }

                break;
            case Shape.TricklingPosts:
                foreach (var request in Enumerable.Range(0, 1_000))
                {
                    connection.Ask(200, body: 1_200, bodyPace: 1_229);
                }

                break;
            case Shape.FillOnce or Shape.FillOnceFromRing:
                (connection.Reads, connection.Buffer) = (0, shape == Shape.FillOnce ? connection.Buffer : 8 * 1024);
                connection.Ask(Picture);
                break;
            case Shape.Bursts:
                connection.Ask(100, close: true);
                break;
            case Shape.RelaySockets:
                connection.Hold();
                if (connections.Count == 2)
                {
                    // The second joins the room of the first: both share it now.
                    connections.ForEach(socket => socket.Seat!.Work(true));
                }

                break;
        }
    }
}

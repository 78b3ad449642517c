using System.Net;

namespace Tivoran.Server.Tests.Limits.Crowds;

/// <summary>
/// A ping now and then on a new connection each time: from a fresh address each time, giving up where refused, or from one address
/// that asks again after a pause until it is answered.
/// </summary>
internal sealed class Pinger(IPAddress? address, TimeSpan every, TimeSpan? retry, TimeSpan comes) : IActor
{
    private SimulatedConnection? asking;
    private TimeSpan next = comes;
    private TimeSpan? since;

    public int Wanted { get; private set; }

    public int Answered { get; private set; }

    /// <summary>The longest from wanting an answer to having it.</summary>
    public TimeSpan LongestWait { get; private set; }

    public void Act(TableWorld world)
    {
        if (asking is { Answered: > 0 })
        {
            Answered++;
            LongestWait = Max(LongestWait, world.Now - since!.Value);
            (asking, since) = (null, null);
        }
        else if (asking is { Killed: true })
        {
            // Closed before its answer: refused, as it were.
            asking = null;
            (next, since) = retry is { } pause ? (world.Now + pause, since) : (next, null);
        }

        if (asking is not null || world.Now < next)
        {
            return;
        }

        if (since is null)
        {
            (since, next) = (world.Now, world.Now + every);
            Wanted++;
        }

        asking = world.Connect(address ?? world.FreshAddress());
        asking?.Ask(100, close: true);
        if (asking is null)
        {
            (next, since) = retry is { } pause ? (world.Now + pause, since) : (next, null);
        }
    }

    private static TimeSpan Max(TimeSpan one, TimeSpan other) => one > other ? one : other;
}

/// <summary>A device with an account posting now and then on a keep-alive connection, which it opens again after a pause when it is closed or refused.</summary>
internal sealed class Device(IPAddress address, TimeSpan every, TimeSpan comes) : IActor
{
    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(0.5);

    private readonly TimeSpan came = comes;
    private SimulatedConnection? connection;
    private int answeredBefore;
    private TimeSpan next = comes;
    private TimeSpan connectAt = comes;

    public int Posts { get; private set; }

    public int Answered => answeredBefore + (connection?.Answered ?? 0);

    /// <summary>From its coming to its first answer; null while it has none.</summary>
    public TimeSpan? In { get; private set; }

    public bool Seated => connection is { Open: true };

    public void Act(TableWorld world)
    {
        if (connection is { Open: false })
        {
            (answeredBefore, connection, connectAt) = (Answered, null, world.Now + Pause);
        }

        if (In is null && Answered > 0)
        {
            In = world.Now - came;
        }

        // It opens a connection to send what it has to, as a client does: at once, and again after a pause while refused.
        if (world.Now >= next)
        {
            next += every;
            Posts++;
            (connection ??= world.Connect(address))?.Ask(200, body: 300, post: true);
            connectAt = world.Now + Pause;
        }
        else if (connection is null && world.Now >= connectAt && Posts > Answered)
        {
            connectAt = world.Now + Pause;
            connection = world.Connect(address);
            connection?.Ask(200, body: 300, post: true);
        }
    }
}

/// <summary>A reader of the picture at a steady pace, asking again on a new connection half a second after each end.</summary>
internal sealed class SteadyReader(IPAddress address, double pace, long buffer, long answer, TimeSpan comes) : IActor
{
    private SimulatedConnection? reading;
    private TimeSpan next = comes;

    public int Whole { get; private set; }

    public int Cut { get; private set; }

    public void Act(TableWorld world)
    {
        if (reading is { Gone: true } or { Killed: true })
        {
            (Whole, Cut) = reading.Killed ? (Whole, Cut + 1) : (Whole + 1, Cut);
            (reading, next) = (null, world.Now + TimeSpan.FromSeconds(0.5));
        }

        if (reading is null && world.Now >= next)
        {
            reading = world.Connect(address);
            if (reading is null)
            {
                next = world.Now + TimeSpan.FromSeconds(0.5);
                return;
            }

            (reading.Reads, reading.Buffer) = (pace, buffer);
            reading.Ask(answer, close: true);
        }
    }
}

/// <summary>A browser's six kept-alive connections, asking for a ping and a small page every second on whichever is open, and opening again those that close.</summary>
internal sealed class Browser(IPAddress address, TimeSpan comes) : IActor
{
    private readonly SimulatedConnection?[] tabs = new SimulatedConnection?[6];
    private readonly TimeSpan came = comes;
    private int answeredBefore;
    private TimeSpan next = comes;

    public int Asked { get; private set; }

    public int Answered => answeredBefore + tabs.Sum(tab => tab?.Answered ?? 0);

    public void Act(TableWorld world)
    {
        if (world.Now < came)
        {
            return;
        }

        for (var tab = 0; tab < tabs.Length; tab++)
        {
            if (tabs[tab] is { Open: false } closed)
            {
                (answeredBefore, tabs[tab]) = (answeredBefore + closed.Answered, null);
            }

            tabs[tab] ??= world.Connect(address);
        }

        if (world.Now >= next && tabs.FirstOrDefault(tab => tab is { Open: true, Done: true }) is { } idle)
        {
            next += TimeSpan.FromSeconds(1);
            Asked += 2;
            idle.Ask(100);
            idle.Ask(2_000);
        }
        else if (world.Now >= next + TimeSpan.FromSeconds(1))
        {
            // None was open for a whole second: what it wanted went unanswered.
            (next, Asked) = (next + TimeSpan.FromSeconds(1), Asked + 2);
        }
    }
}

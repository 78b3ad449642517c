using System.Net;
using Microsoft.AspNetCore.Connections;
using Tivoran.Server.Limits;

namespace Tivoran.Server.Tests.Limits.Crowds;

/// <summary>
/// A connection as the web server and the kernel would treat it, on the fake clock: its requests one at a time, a body that comes
/// at its client's pace, and an answer that the server hands to the socket once less than <see cref="ServerHolds"/> of it is left,
/// whereupon the request ends and the next one begins. Its client takes the answer at its own pace.
/// </summary>
internal sealed class SimulatedConnection(IPAddress address)
{
    /// <summary>What the server and the kernel hold of an answer for a client that has not taken it: the request ends once the rest fits.</summary>
    public const int ServerHolds = 96 * 1024;

    private readonly Queue<Request> asked = new();
    private Request? current;
    private double bodyLeft;
    private bool answering;
    private long taken;
    private double read;
    private long brought;
    private double left;
    private double owed;
    private bool ending;
    private bool worked;
    private double waited;

    public IPAddress Address { get; } = address;

    public ConnectionContext Context { get; } = new DefaultConnectionContext();

    public TableSeat? Seat { get; set; }

    /// <summary>The client's pace of reading its answers, in bytes a second; none for a client that never reads.</summary>
    public double Reads { get; set; } = double.PositiveInfinity;

    /// <summary>What the client's receive buffer holds: the kernel takes this much ahead of what the client has read.</summary>
    public long Buffer { get; set; } = 128 * 1024;

    /// <summary>How long the server takes to begin an answer once the request has come whole, in seconds: longer while it is loaded.</summary>
    public double Latency { get; set; }

    /// <summary>The server closed it: to make room, or for its untaken answers.</summary>
    public bool Killed { get; private set; }

    public bool Open => Seat is not null && !Killed && !Gone;

    /// <summary>Its client closed it, or its socket closed after its last answer.</summary>
    public bool Gone { get; private set; }

    /// <summary>Nothing asked is still unanswered, and its client has taken every answer.</summary>
    public bool Done => current is null && asked.Count == 0 && left <= 0;

    public int Answered { get; private set; }

    public Traffic Traffic => new(taken, brought, Left: left > 0 || owed > 0);

    /// <summary>Sends a request: a body of so many bytes at a pace, then the answer; after it, the connection ends where asked.</summary>
    public void Ask(long answer, long body = 0, double bodyPace = double.PositiveInfinity, bool post = false, bool close = false)
    {
        asked.Enqueue(new Request(answer, body, bodyPace, post, close));
        if (current is null)
        {
            Begin();
        }

        // What the server answers at once, it answers before anything else happens.
        Flow(0);
    }

    /// <summary>A request that goes on for as long as the connection does, as a relay socket's.</summary>
    public void Hold() => Ask(0, body: long.MaxValue, bodyPace: 0);

    /// <summary>Its client closes the socket.</summary>
    public void Close()
    {
        if (Open)
        {
            Gone = true;
            Seat!.End();
            Seat.Leave();
        }
    }

    /// <summary>The server closes it.</summary>
    public void Kill()
    {
        if (Open)
        {
            Killed = true;
            Seat!.Leave();
        }
    }

    /// <summary>A step of the clock: the body comes, the answer goes out and is taken.</summary>
    public void Flow(double seconds)
    {
        if (!Open)
        {
            return;
        }

        if (current is { } request && !answering)
        {
            var come = Math.Min(bodyLeft, Over(request.BodyPace, seconds));
            (bodyLeft, brought) = (bodyLeft - come, brought + (long)come);
            waited = bodyLeft <= 0 ? waited + seconds : 0;
            if (bodyLeft <= 0 && waited >= Latency)
            {
                (answering, owed) = (true, request.Answer);
            }
        }

        // What the server writes reaches the socket as the client reads its buffer and so makes room for more: on loopback, once
        // half the buffer is free, so that a steady reader's count goes in steps.
        read = Math.Min(taken, read + Over(Reads, seconds));
        var free = read + Buffer - taken;
        var take = free >= Buffer / 2 ? Math.Min(left + owed, free) : 0;
        var fromOwed = Math.Max(0, take - left);
        (left, owed, taken) = (Math.Max(0, left - take), owed - fromOwed, taken + (long)take);
        if (answering && owed <= ServerHolds)
        {
            (left, owed) = (left + owed, 0);
            Finish();
        }

        if (ending && left <= 0 && current is null)
        {
            Gone = true;
            Seat!.Leave();
        }
    }

    /// <summary>What a pace moves over the time, all of it at once where the pace has no bound.</summary>
    private static double Over(double pace, double seconds) => double.IsPositiveInfinity(pace) ? double.PositiveInfinity : pace * seconds;

    private void Begin()
    {
        if (!asked.TryDequeue(out var request))
        {
            return;
        }

        (current, bodyLeft, answering, worked, waited) = (request, request.Body, false, Seat!.Works, 0);
        brought += 200;
        Seat.Engage(said: request.Body == 0);

        // As the server does: only a post is signed-in work, and a connection asked for anything else does less meanwhile.
        if (!request.Post)
        {
            Seat.Work(false);
        }
    }

    private void Finish()
    {
        var request = current!;
        (current, answering) = (null, false);
        Answered++;
        if (request.Post || (worked && !Seat!.Stalled))
        {
            // Every post in these worlds names a device with an account.
            Seat!.Work(true);
        }

        Seat!.Rest();
        if (request.Close)
        {
            ending = true;
            Seat.End();
            return;
        }

        Begin();
    }

    private sealed record Request(long Answer, long Body, double BodyPace, bool Post, bool Close);
}

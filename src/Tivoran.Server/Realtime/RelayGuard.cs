using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.SignalR.Protocol;
using Tivoran.Protocol.Realtime;

namespace Tivoran.Server.Realtime;

/// <summary>
/// Holds one relay connection to what the game does: it sends within its device's budget, only the kinds of message that the
/// game sends, and something at least every <see cref="RelayProtocol.SilenceLimit"/> from its start, and it reads what it is
/// sent within <see cref="RelayProtocol.UnreadLimit"/>. Whoever does not is dropped.
/// </summary>
internal sealed class RelayGuard : IDisposable
{
    private const string Key = "Tivoran.RelayGuard";

    private static readonly AsyncLocal<RelayGuard?> OfThisConnection = new();

    /// <summary>How often the bounds in time are looked at.</summary>
    private static readonly TimeSpan Check = RelayProtocol.SilenceLimit / 10;

    private readonly HttpContext request;
    private readonly RelayGuards all;
    private readonly ITimer watch;
    private long heardAt;

    /// <summary>When the last bytes were read, and when the first of those read since the last message, or 0.</summary>
    private long readAt;
    private long unheardSince;

    /// <summary>When the write under way began, or 0.</summary>
    private long writingSince;
    private string? listening;
    private int dropped;

    /// <summary>Guards the connection that <paramref name="request"/> is about to open, from now until it is disposed.</summary>
    public RelayGuard(HttpContext request, RelayAccount account, RelayGuards all)
    {
        (this.request, Account, this.all) = (request, account, all);
        request.Items[Key] = this;
        request.Features.Set<IHttpUpgradeFeature>(new MeteredUpgrade(request.Features.GetRequiredFeature<IHttpUpgradeFeature>(), this));
        heardAt = all.Clock.GetTimestamp();
        watch = all.Clock.CreateTimer(_ => Watch(), null, Check, Check);
    }

    /// <summary>Who the connection belongs to.</summary>
    public RelayAccount Account { get; }

    /// <summary>The guard of the connection whose messages are read on this flow of work.</summary>
    public static RelayGuard Current => OfThisConnection.Value ?? throw new InvalidOperationException("A relay connection has no guard.");

    /// <summary>The guard of a request that the relay admitted.</summary>
    public static RelayGuard Of(HttpContext? request) =>
        request?.Items[Key] as RelayGuard ?? throw new InvalidOperationException("A relay connection that nobody admitted.");

    /// <summary>Runs the rest of the connection's pipeline under this guard.</summary>
    public Task RunAsync(ConnectionContext connection, ConnectionDelegate next)
    {
        OfThisConnection.Value = this;
        return next(connection);
    }

    /// <summary>Charges bytes just read from the socket, before anything parses them.</summary>
    /// <exception cref="InvalidDataException">The connection is dropped.</exception>
    public void Read(int count)
    {
        var now = all.Clock.GetTimestamp();
        Volatile.Write(ref readAt, now);
        Interlocked.CompareExchange(ref unheardSince, now, 0);
        if (!all.Budget.TrySpendBytes(Account.Device, count))
        {
            throw Drop($"its device sent more than {RelayProtocol.ByteBurst} bytes at once", pause: true);
        }
    }

    /// <summary>Charges a message that has just been read, before the hub sees it.</summary>
    /// <exception cref="InvalidDataException">The connection is dropped; the hub reads nothing more of it.</exception>
    public void Admit(HubMessage message)
    {
        Volatile.Write(ref heardAt, all.Clock.GetTimestamp());
        Volatile.Write(ref unheardSince, 0);
        if (!all.Budget.TrySpendMessage(Account.Device))
        {
            throw Drop($"its device sent more than {RelayProtocol.MessageBurst} messages at once", pause: true);
        }

        if (!IsTheGames(message))
        {
            // With a pause, a device that reconnects to send one stray each time adds a line to the log only now and then.
            throw Drop($"it sent what the game never sends ({message.GetType().Name})", pause: true);
        }

        if (message is StreamInvocationMessage listen)
        {
            listening = listen.InvocationId;
        }
    }

    /// <summary>Marks a write to the socket begun, or with <paramref name="done"/>, over.</summary>
    public void Writing(bool done) => Volatile.Write(ref writingSince, done ? 0 : all.Clock.GetTimestamp());

    /// <summary>Ends the connection for what the relay found, with one line in the log, and a pause for a flooder.</summary>
    public void Abort(string reason, bool pause)
    {
        Drop(reason, pause);
        AbortRequest();
    }

    /// <summary>Ends the connection for what the relay would have had to hold for it, counted in the minute's summary.</summary>
    public void Abort(Overflow overflow, bool pause)
    {
        if (Stop(pause))
        {
            all.Closed.Count((int)overflow);
        }

        AbortRequest();
    }

    public void Dispose() => watch.Dispose();

    private void AbortRequest()
    {
        try
        {
            request.Abort();
        }
        catch (ObjectDisposedException)
        {
            // The relay came to it after the connection had closed.
        }
    }

    /// <summary>Binding failures stand for unknown methods and wrong arguments; the game sends no streams, results or acknowledgements.</summary>
    private bool IsTheGames(HubMessage message) => message switch
    {
        PingMessage or CloseMessage => true,
        CancelInvocationMessage cancel => cancel.InvocationId == listening,
        StreamInvocationMessage stream => stream.Target == nameof(IRelayHub.Listen) && stream.StreamIds is null && listening is null,
        InvocationMessage call => call.Target != nameof(IRelayHub.Listen) && call.StreamIds is null,
        _ => false,
    };

    private void Watch()
    {
        var silent = all.Clock.GetElapsedTime(Volatile.Read(ref heardAt)) >= RelayProtocol.SilenceLimit;
        var unread = Volatile.Read(ref writingSince) is var since and not 0 && all.Clock.GetElapsedTime(since) >= RelayProtocol.UnreadLimit;
        if ((silent || unread) && SendsNoMessages())
        {
            // A busy server may not have read enough of a flood to charge it before another bound is met: the flood is the cause.
            Abort("it sent nothing but frames that carry no message", pause: true);
        }
        else if (silent)
        {
            Abort($"it was silent for {RelayProtocol.SilenceLimit.TotalSeconds:0} s", pause: false);
        }
        else if (unread)
        {
            Abort(Overflow.Unread, pause: false);
        }
    }

    /// <summary>
    /// Whether the connection is still sending, and has sent for a while now without a message: frames that the hub never sees,
    /// or a message that never ends. One that said its hello and then nothing, or whose message is being read, is not.
    /// </summary>
    private bool SendsNoMessages() =>
        Volatile.Read(ref unheardSince) is var since and not 0
        && all.Clock.GetElapsedTime(since) >= Check
        && all.Clock.GetElapsedTime(Volatile.Read(ref readAt)) < RelayProtocol.SilenceLimit / 2;

    /// <summary>Stops reading the connection, with one line in the log; a flooder must also wait before it may connect again.</summary>
    private InvalidDataException Drop(string reason, bool pause)
    {
        if (Stop(pause))
        {
            all.Log.LogWarning("Dropped relay connection {Connection}: {Reason}", request.Connection.Id, reason);
        }

        return new InvalidDataException(reason);
    }

    /// <summary>True only the first time, when it also starts the pause.</summary>
    private bool Stop(bool pause)
    {
        if (Interlocked.Exchange(ref dropped, 1) != 0)
        {
            return false;
        }

        if (pause)
        {
            all.Pause.Start(Account.Device);
        }

        return true;
    }
}

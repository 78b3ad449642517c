using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.SignalR.Protocol;
using Tivoran.Protocol.Realtime;

namespace Tivoran.Server.Realtime;

/// <summary>
/// Holds one relay connection to what the game does: it sends within its device's budget, only the kinds of message that the
/// game sends, and something at least every <see cref="RelayProtocol.SilenceLimit"/> from its start, and it reads what it is
/// sent within <see cref="RelayProtocol.UnreadLimit"/>. Whoever does not is dropped, and counted by the reason.
/// </summary>
internal sealed class RelayGuard : IDisposable
{
    private const string Key = "Tivoran.RelayGuard";

    private static readonly AsyncLocal<RelayGuard?> OfThisConnection = new();

    private readonly HttpContext request;
    private readonly RelayGuards all;
    private readonly ITimer watch;
    private long heardAt;

    /// <summary>When the write under way began, or 0.</summary>
    private long writingSince;
    private string? listening;
    private int dropped;

    /// <summary>Whether bytes came since the last whole message, after the first read, which holds the hub's own handshake.</summary>
    private bool unfinished;
    private int reads;

    /// <summary>Guards the connection that <paramref name="request"/> is about to open, from now until it is disposed.</summary>
    public RelayGuard(HttpContext request, RelayAccount account, RelayGuards all)
    {
        (this.request, Account, this.all) = (request, account, all);
        request.Items[Key] = this;
        request.Features.Set<IHttpUpgradeFeature>(new MeteredUpgrade(request.Features.GetRequiredFeature<IHttpUpgradeFeature>(), this));
        heardAt = all.Clock.GetTimestamp();
        var check = RelayProtocol.SilenceLimit / 10;
        watch = all.Clock.CreateTimer(_ => Watch(), null, check, check);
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
        if (!all.Budget.TrySpendBytes(Account.Device, count))
        {
            throw Drop(DropReason.Bytes, pause: true);
        }

        if (count > 0 && Interlocked.Increment(ref reads) > 1)
        {
            Volatile.Write(ref unfinished, true);
        }
    }

    /// <summary>Charges a message that has just been read, before the hub sees it.</summary>
    /// <exception cref="InvalidDataException">The connection is dropped; the hub reads nothing more of it.</exception>
    public void Admit(HubMessage message)
    {
        Volatile.Write(ref heardAt, all.Clock.GetTimestamp());
        Volatile.Write(ref unfinished, false);
        if (!all.Budget.TrySpendMessage(Account.Device))
        {
            throw Drop(DropReason.Messages, pause: true);
        }

        if (!IsTheGames(message))
        {
            // With a pause, a device that reconnects to send one stray each time drops only now and then.
            throw Drop(DropReason.Stray, pause: true, $" ({message.GetType().Name})");
        }

        if (message is StreamInvocationMessage listen)
        {
            listening = listen.InvocationId;
        }
    }

    /// <summary>Marks a write to the socket begun, or with <paramref name="done"/>, over.</summary>
    public void Writing(bool done) => Volatile.Write(ref writingSince, done ? 0 : all.Clock.GetTimestamp());

    /// <summary>Ends the connection for what the relay found, counted, and with a pause for a flooder.</summary>
    public void Abort(DropReason reason, bool pause)
    {
        Drop(reason, pause);
        AbortRequest();
    }

    /// <summary>
    /// Stops reading the connection, counted in the minute's summary; a flooder must also wait before it may connect again.
    /// The exception is for the reader to throw.
    /// </summary>
    public InvalidDataException Drop(DropReason reason, bool pause = false, string detail = "")
    {
        var (one, _) = DropReasons.Texts[(int)reason];
        if (Stop(pause))
        {
            all.Dropped.Count((int)reason, $"Dropped relay connection {request.Connection.Id}: {one}{detail}");
        }

        return new InvalidDataException(one);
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
        if (all.Clock.GetElapsedTime(Volatile.Read(ref heardAt)) >= RelayProtocol.SilenceLimit)
        {
            Abort(Volatile.Read(ref unfinished) ? DropReason.Unfinished : DropReason.Silent, pause: false);
        }
        else if (Volatile.Read(ref writingSince) is var since and not 0 && all.Clock.GetElapsedTime(since) >= RelayProtocol.UnreadLimit)
        {
            Abort(DropReason.Unread, pause: false);
        }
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

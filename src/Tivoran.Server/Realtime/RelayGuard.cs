using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.SignalR.Protocol;
using Tivoran.Protocol.Realtime;
using Tivoran.Server.Storage;

namespace Tivoran.Server.Realtime;

/// <summary>
/// Holds one relay connection to what the game does: it sends within its device's budget, only the kinds of message that the
/// game sends, and something at least every <see cref="RelayProtocol.SilenceLimit"/> from its start. Whoever does not is dropped.
/// </summary>
internal sealed class RelayGuard : IDisposable
{
    private static readonly AsyncLocal<RelayGuard?> OfThisConnection = new();

    private readonly ConnectionContext connection;
    private readonly PlayerId device;
    private readonly RelayGuards all;
    private readonly ITimer watch;
    private long heardAt;
    private string? listening;
    private int dropped;

    private RelayGuard(ConnectionContext connection, PlayerId device, RelayGuards all)
    {
        (this.connection, this.device, this.all) = (connection, device, all);
        heardAt = all.Clock.GetTimestamp();
        var check = RelayProtocol.SilenceLimit / 10;
        watch = all.Clock.CreateTimer(_ => CheckSilence(), null, check, check);
    }

    /// <summary>The guard of the connection whose messages are read on this flow of work.</summary>
    public static RelayGuard Current => OfThisConnection.Value ?? throw new InvalidOperationException("A relay connection has no guard.");

    /// <summary>Runs the rest of the connection's pipeline under a guard of its own.</summary>
    public static async Task RunAsync(ConnectionContext connection, PlayerId device, RelayGuards all, ConnectionDelegate next)
    {
        using var guard = new RelayGuard(connection, device, all);
        OfThisConnection.Value = guard;
        await next(connection);
    }

    /// <summary>Charges a message that has just been read, before the hub sees it.</summary>
    /// <exception cref="InvalidDataException">The connection is dropped; the hub reads nothing more of it.</exception>
    public void Admit(HubMessage message, long size)
    {
        Volatile.Write(ref heardAt, all.Clock.GetTimestamp());
        if (!all.Budget.TrySpend(device, (int)size))
        {
            all.Pause.Start(device);
            throw Drop($"its device sent more than {RelayProtocol.MessageBurst} messages or {RelayProtocol.ByteBurst} bytes at once");
        }

        if (!IsTheGames(message))
        {
            throw Drop($"it sent what the game never sends ({message.GetType().Name})");
        }

        if (message is StreamInvocationMessage listen)
        {
            listening = listen.InvocationId;
        }
    }

    public void Dispose() => watch.Dispose();

    /// <summary>Binding failures stand for unknown methods and wrong arguments; the game sends no streams, results or acknowledgements.</summary>
    private bool IsTheGames(HubMessage message) => message switch
    {
        PingMessage or CloseMessage => true,
        CancelInvocationMessage cancel => cancel.InvocationId == listening,
        StreamInvocationMessage stream => stream.Target == nameof(IRelayHub.Listen) && stream.StreamIds is null && listening is null,
        InvocationMessage call => call.Target != nameof(IRelayHub.Listen) && call.StreamIds is null,
        _ => false,
    };

    private void CheckSilence()
    {
        if (all.Clock.GetElapsedTime(Volatile.Read(ref heardAt)) >= RelayProtocol.SilenceLimit)
        {
            Drop($"it was silent for {RelayProtocol.SilenceLimit.TotalSeconds:0} s");
            connection.Abort();
        }
    }

    private InvalidDataException Drop(string reason)
    {
        if (Interlocked.Exchange(ref dropped, 1) == 0)
        {
            all.Log.LogWarning("Dropped relay connection {Connection}: {Reason}", connection.ConnectionId, reason);
        }

        return new InvalidDataException(reason);
    }
}

using System.Net;
using System.Threading.Channels;
using Tivoran.Protocol.Realtime;
using Tivoran.Server.Limits;
using Tivoran.Server.Storage;

namespace Tivoran.Server.Realtime;

/// <summary>One connection, and the events that wait to be sent on it. Used only on the relay's worker, once it has listened.</summary>
/// <param name="guard">Ends the connection, with the reason counted, and a pause if the device flooded.</param>
internal sealed class Peer(RelayGuard guard, string version, string nickname)
{
    private readonly RelayAccount account = guard.Account;
    private readonly Channel<RelayEvent> outbox = Channel.CreateBounded<RelayEvent>(RelayProtocol.MaxQueued);

    /// <summary>Whose connection this is: a device has one seat in a room, whichever of its connections holds it.</summary>
    public PlayerId Device => account.Device;

    /// <summary>Where it comes from, which counts the rooms that it makes.</summary>
    public IPAddress Address => account.Address;

    public string Version => version;

    /// <summary>Its place in the connection table, told whether it shares a room; none where the server holds no table.</summary>
    public TableSeat? Seat { get; init; }

    public Room? Room { get; set; }

    /// <summary>Who this is in <see cref="Room"/>.</summary>
    public RoomPlayer Player { get; set; } = new(0, nickname);

    public ChannelReader<RelayEvent> Events => outbox.Reader;

    /// <summary>Once set, the relay does nothing more that the connection asked, and its room lets it go.</summary>
    public bool IsDropped { get; private set; }

    /// <summary>The answer held back, if any, and the calls that wait for it.</summary>
    public Hold? Held { get; set; }

    /// <summary>Never waits, so a player who stops reading holds up nobody else.</summary>
    public void Tell(RelayEvent message)
    {
        if (!IsDropped && !outbox.Writer.TryWrite(message))
        {
            Drop(DropReason.Behind, pause: false);
        }
    }

    /// <summary>Ends the connection, counted in the minute's summary.</summary>
    public void Drop(DropReason reason, bool pause)
    {
        if (!IsDropped)
        {
            Close();

            // A blocked socket takes seconds to close, and the relay should not wait for that.
            _ = Task.Run(() => guard.Abort(reason, pause));
        }
    }

    /// <summary>For a connection that has closed: nothing more that it asked is done, and nothing more is sent on it.</summary>
    public void Close()
    {
        IsDropped = true;
        outbox.Writer.TryComplete();
    }
}

using System.Net;
using System.Threading.Channels;
using Tivoran.Protocol.Realtime;
using Tivoran.Server.Storage;

namespace Tivoran.Server.Realtime;

/// <summary>One connection, and the events that wait to be sent on it. Used only on the relay's worker, once it has listened.</summary>
/// <param name="abort">Ends the connection, with the reason in the log and a pause if the device flooded.</param>
internal sealed class Peer(RelayAccount account, string version, string nickname, Action<string, bool> abort)
{
    private readonly Channel<RelayEvent> outbox = Channel.CreateBounded<RelayEvent>(RelayProtocol.MaxQueued);

    /// <summary>Whose connection this is: a device has one seat in a room, whichever of its connections holds it.</summary>
    public PlayerId Device => account.Device;

    /// <summary>Where it comes from, which counts the rooms that it makes.</summary>
    public IPAddress Address => account.Address;

    public string Version => version;

    public Room? Room { get; set; }

    /// <summary>Who this is in <see cref="Room"/>.</summary>
    public RoomPlayer Player { get; set; } = new(0, nickname);

    public ChannelReader<RelayEvent> Events => outbox.Reader;

    /// <summary>Once set, the relay does nothing more that the connection asked, and its room lets it go.</summary>
    public bool IsDropped { get; private set; }

    /// <summary>The calls that wait while an answer is held back, in their order.</summary>
    public Queue<Action>? Held { get; set; }

    /// <summary>Never waits, so a player who stops reading holds up nobody else.</summary>
    public void Tell(RelayEvent message)
    {
        if (!IsDropped && !outbox.Writer.TryWrite(message))
        {
            Drop($"it fell {RelayProtocol.MaxQueued} messages behind", pause: false);
        }
    }

    public void Drop(string reason, bool pause)
    {
        if (!IsDropped)
        {
            IsDropped = true;
            outbox.Writer.TryComplete();

            // A blocked socket takes seconds to close, and the relay should not wait for that.
            _ = Task.Run(() => abort(reason, pause));
        }
    }
}

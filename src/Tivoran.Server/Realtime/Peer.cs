using System.Threading.Channels;
using Tivoran.Protocol.Realtime;
using Tivoran.Server.Storage;

namespace Tivoran.Server.Realtime;

/// <summary>One connection, and the events that wait to be sent on it.</summary>
/// <param name="drop">Ends the connection; called once, under the relay's lock, when the queue overflows.</param>
internal sealed class Peer(PlayerId device, string version, string nickname, Action<Peer> drop)
{
    private readonly Channel<RelayEvent> outbox = Channel.CreateBounded<RelayEvent>(RelayProtocol.MaxQueued);

    /// <summary>Whose connection this is: a device has one seat in a room, whichever of its connections holds it.</summary>
    public PlayerId Device => device;

    public string Version => version;

    public Room? Room { get; set; }

    /// <summary>Who this is in <see cref="Room"/>.</summary>
    public RoomPlayer Player { get; set; } = new(0, nickname);

    public ChannelReader<RelayEvent> Events => outbox.Reader;

    /// <summary>Never waits, so a player who stops reading holds up nobody else.</summary>
    public void Tell(RelayEvent message)
    {
        if (!outbox.Writer.TryWrite(message) && outbox.Writer.TryComplete())
        {
            drop(this);
        }
    }
}

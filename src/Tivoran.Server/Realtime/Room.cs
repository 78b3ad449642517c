using Tivoran.Protocol.Realtime;

namespace Tivoran.Server.Realtime;

/// <summary>The players of one room and what passes between them. Used only under the <see cref="Relay"/>'s lock.</summary>
internal sealed class Room(string name, string version, float stake, int maxPlayers)
{
    /// <summary>In the order of joining, so the first is the master.</summary>
    private readonly List<Peer> peers = [];
    private int lastId;
    private bool isOpen = true;
    private bool isVisible = true;
    private RelayEvent.StateWritten? state;

    public string Name => name;

    public bool IsEmpty => peers.Count == 0;

    private Peer Master => peers[0];

    /// <summary>A seat that the peer's device already holds counts as free, since the peer would take it.</summary>
    public bool Admits(Peer peer, float wantedStake, int wantedMaxPlayers) =>
        isOpen && isVisible && peers.Count(member => member.Device != peer.Device) < maxPlayers && peer.Version == version
        && wantedStake == stake && wantedMaxPlayers == maxPlayers;

    /// <summary>Seats the peer, in place of another connection of its device that sits here.</summary>
    public void Add(Peer peer)
    {
        if (peers.Find(member => member.Device == peer.Device) is { } earlier)
        {
            Remove(earlier);
            earlier.Tell(new RelayEvent.JoinedLobby());
        }

        peer.Room = this;
        peer.Player = peer.Player with { Id = ++lastId };
        Tell(peers, new RelayEvent.PlayerJoined(peer.Player));
        peers.Add(peer);

        var room = new RoomInfo(name, stake, maxPlayers, isOpen, isVisible, Master.Player.Id, [.. peers.Select(member => member.Player)]);
        peer.Tell(new RelayEvent.JoinedRoom(room, peer.Player));
        if (state is not null)
        {
            peer.Tell(state);
        }
    }

    public void Remove(Peer peer)
    {
        var wasMaster = peer == Master;
        peers.Remove(peer);
        peer.Room = null;

        // The successor must know that it is master by the time it hears of the departure, which is the master's to handle.
        if (wasMaster && !IsEmpty)
        {
            Tell(peers, new RelayEvent.MasterChanged(Master.Player));
        }

        Tell(peers, new RelayEvent.PlayerLeft(peer.Player));
    }

    public void Send(Peer sender, CallTarget target, string call, string payload)
    {
        var receivers = peers.Where(peer => target == CallTarget.All
            || target == CallTarget.Player(peer.Player.Id)
            || (target == CallTarget.Others && peer != sender)
            || (target == CallTarget.Master && peer == Master));
        Tell(receivers, new RelayEvent.Called(sender.Player, sender == Master, call, payload));
    }

    public void SetFlags(Peer sender, bool open, bool visible)
    {
        if (sender == Master)
        {
            (isOpen, isVisible) = (open, visible);
            Tell(peers, new RelayEvent.FlagsChanged(open, visible));
        }
    }

    public void WriteState(Peer sender, string payload)
    {
        if (sender == Master)
        {
            state = new RelayEvent.StateWritten(payload);
            Tell(peers.Skip(1), state);
        }
    }

    private static void Tell(IEnumerable<Peer> receivers, RelayEvent message)
    {
        foreach (var peer in receivers)
        {
            peer.Tell(message);
        }
    }
}

using Tivoran.Protocol.Realtime;

namespace Tivoran.Server.Realtime;

/// <summary>Matches players to rooms. One lock orders everything, so all players of a room see the same history.</summary>
internal sealed class Relay
{
    private readonly Lock gate = new();

    /// <summary>Oldest first, so that a room fills before the next is used.</summary>
    private readonly List<Room> rooms = [];

    public void JoinRandom(Peer peer, float stake, int maxPlayers)
    {
        lock (gate)
        {
            if (!TryJoin(peer, stake, maxPlayers))
            {
                peer.Tell(new RelayEvent.RandomJoinFailed());
            }
        }
    }

    public void Create(Peer peer, string name, float stake, int maxPlayers)
    {
        lock (gate)
        {
            // Players who arrive together all find no room; without a second look each would end up alone in its own.
            if (TryJoin(peer, stake, maxPlayers))
            {
                return;
            }

            if (rooms.Exists(room => room.Name == name))
            {
                peer.Tell(new RelayEvent.CreateRoomFailed());
                return;
            }

            rooms.Add(new Room(name, peer.Version, stake, maxPlayers));
            rooms[^1].Add(peer);
        }
    }

    public void Leave(Peer peer) => InRoomOf(peer, room =>
    {
        room.Remove(peer);
        peer.Tell(new RelayEvent.JoinedLobby());
        if (room.IsEmpty)
        {
            rooms.Remove(room);
        }
    });

    /// <summary>Does nothing for a player who is in no room.</summary>
    public void InRoomOf(Peer peer, Action<Room> act)
    {
        lock (gate)
        {
            if (peer.Room is { } room)
            {
                act(room);
            }
        }
    }

    private bool TryJoin(Peer peer, float stake, int maxPlayers)
    {
        Leave(peer);
        var match = rooms.Find(room => room.Admits(peer, stake, maxPlayers));
        match?.Add(peer);
        return match is not null;
    }
}

using System.Net;
using Tivoran.Protocol.Realtime;
using Tivoran.Server.Limits;
using Tivoran.Server.Storage;

namespace Tivoran.Server.Realtime;

/// <summary>
/// Matches players to rooms. All that the relay holds belongs to one serial worker, to which the hub hands each call: all players
/// of a room see the same history, a connection's calls are dealt with in the order sent, and no thread ever waits for another.
/// </summary>
internal sealed class Relay(TimeProvider clock, ILogger<Relay> log) : IDisposable
{
    private readonly SerialWorker worker = new(clock, log);
    private readonly RoomIndex index = new();
    private readonly Dictionary<string, Room> names = [];
    private readonly Dictionary<IPAddress, int> made = [];
    private readonly RefusalTally refused = new(
        log, ("room create", "room creates"), "that named a room already open", $"from addresses whose sockets had made {RelayProtocol.MaxRoomsPerAddress} rooms");

    /// <summary>The rooms in which each device holds a seat, which it may take again though they are full.</summary>
    private readonly Dictionary<PlayerId, List<Room>> seated = [];

    /// <summary>Rooms out of joins, each with a wake-up for when it may take a newcomer again.</summary>
    private readonly HashSet<Room> waking = [];
    private long numbered;

    public Task JoinRandom(Peer peer, float stake, int maxPlayers) => On(peer, 0, () =>
    {
        if (!TryJoin(peer, RoomKey.Of(peer.Version, stake, maxPlayers)))
        {
            peer.Tell(new RelayEvent.RandomJoinFailed());
        }
    });

    public Task Create(Peer peer, string name, float stake, int maxPlayers) => On(peer, name.Length, () =>
    {
        // Players who arrive together all find no room; without a second look each would end up alone in its own.
        var key = RoomKey.Of(peer.Version, stake, maxPlayers);
        if (TryJoin(peer, key))
        {
            return;
        }

        // Rooms in all are bounded by the sockets that the connection table lets in, which always makes room for a newcomer.
        if (names.ContainsKey(name))
        {
            refused.Count(0);
            peer.Tell(new RelayEvent.CreateRoomFailed());
        }
        else if (made.GetValueOrDefault(peer.Address) >= RelayProtocol.MaxRoomsPerAddress)
        {
            refused.Count(1);
            Hold(peer, () => peer.Tell(new RelayEvent.CreateRoomFailed(AddressFull: true)));
        }
        else
        {
            var room = new Room(name, key, peer.Address, ++numbered, clock);
            names[name] = room;
            made[peer.Address] = made.GetValueOrDefault(peer.Address) + 1;
            Join(room, peer);
        }
    });

    public Task Leave(Peer peer) => On(peer, 0, () => Leave(peer, told: true));

    public Task SetFlags(Peer peer, bool isOpen, bool isVisible) => InRoomOf(peer, 0, room => room.SetFlags(peer, isOpen, isVisible));

    public Task Send(Peer peer, CallTarget target, string name, string payload) =>
        InRoomOf(peer, name.Length + payload.Length, room => room.Send(peer, target, name, payload));

    public Task WriteState(Peer peer, string payload) => InRoomOf(peer, payload.Length, room => room.WriteState(peer, payload));

    /// <summary>
    /// For a connection that has closed, which waits for no hold: whatever it is held back for is let go at once, and so is its
    /// seat, also when the relay had dropped it.
    /// </summary>
    public Task Disconnect(Peer peer) => worker.Post(() =>
    {
        Release(peer);
        peer.Close();
        Leave(peer, told: false);
    });

    /// <summary>Stops the worker, then writes the refusals that it counted.</summary>
    public void Dispose()
    {
        worker.Dispose();
        refused.Dispose();
    }

    /// <summary>Does nothing for a player who is in no room.</summary>
    private Task InRoomOf(Peer peer, int size, Action<Room> act) => On(peer, size, () =>
    {
        if (peer.Room is { } room)
        {
            act(room);
            Settle(room);
        }
    });

    /// <summary>Hands the peer's call to the worker, where it waits behind any that the peer made before.</summary>
    /// <param name="size">The characters of the names and payloads that the call carries, which a hold keeps.</param>
    private Task On(Peer peer, int size, Action work) => worker.Post(() => Run(peer, work, size));

    /// <summary>A peer that calls past what its hold keeps is dropped as a flood, and what it held is let go at once.</summary>
    private void Run(Peer peer, Action work, int size)
    {
        if (peer.IsDropped)
        {
            return;
        }

        if (peer.Held is not { } held)
        {
            work();
        }
        else if (!held.TryAdd(work, size))
        {
            Release(peer);
            peer.Drop(DropReason.Held, pause: true);
        }
    }

    /// <summary>Gives the peer its answer a while later, and deals with what it asks meanwhile only after that.</summary>
    private void Hold(Peer peer, Action answer)
    {
        peer.Held = new Hold(() =>
        {
            if (peer.Held is { } held)
            {
                peer.Held = null;
                Run(peer, answer, 0);
                foreach (var (call, size) in held.Calls)
                {
                    Run(peer, call, size);
                }
            }
        });
        worker.After(RelayProtocol.CreateRetry, peer.Held.End);
    }

    private void Release(Peer peer)
    {
        if (peer.Held is { } held)
        {
            worker.Cancel(held.End);
            peer.Held = null;
        }
    }

    private bool TryJoin(Peer peer, RoomKey key)
    {
        Leave(peer, told: true);
        var match = index.Oldest(key);
        foreach (var room in seated.GetValueOrDefault(peer.Device) ?? [])
        {
            if (room.Admits(peer, key) && (match is null || room.Number < match.Number))
            {
                match = room;
            }
        }

        if (match is not null)
        {
            Join(match, peer);
        }

        return match is not null;
    }

    private void Join(Room room, Peer peer)
    {
        room.Add(peer);
        if (!seated.TryGetValue(peer.Device, out var held))
        {
            seated[peer.Device] = held = [];
        }

        if (!held.Contains(room))
        {
            held.Add(room);
        }

        Settle(room);
    }

    /// <param name="told">Whether the peer hears that it is back in the lobby.</param>
    private void Leave(Peer peer, bool told)
    {
        if (peer.Room is not { } room)
        {
            return;
        }

        room.Remove(peer);
        if (seated.GetValueOrDefault(peer.Device) is { } held && held.Remove(room) && held.Count == 0)
        {
            seated.Remove(peer.Device);
        }

        if (room.IsEmpty)
        {
            names.Remove(room.Name);
            if (--made[room.Maker] == 0)
            {
                made.Remove(room.Maker);
            }
        }

        if (told)
        {
            peer.Tell(new RelayEvent.JoinedLobby());
        }

        Settle(room);
    }

    /// <summary>Lets go of whoever the room dropped, and lists the room as it now takes newcomers or not.</summary>
    private void Settle(Room room)
    {
        while (room.Dropped is { } gone)
        {
            Leave(gone, told: false);
        }

        index.Update(room);
        if (room.IsOutOfJoins && !room.IsEmpty && waking.Add(room))
        {
            worker.After(room.UntilJoin, () =>
            {
                waking.Remove(room);
                Settle(room);
            });
        }
    }
}

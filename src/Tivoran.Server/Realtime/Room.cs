using System.Net;
using Tivoran.Protocol.Realtime;

namespace Tivoran.Server.Realtime;

/// <summary>The players of one room and what passes between them. Used only on the <see cref="Relay"/>'s worker.</summary>
/// <param name="maker">The address that made it, whose rooms are counted.</param>
/// <param name="number">Counts up in the order of making, so that the oldest room fills first.</param>
internal sealed class Room(string name, RoomKey key, IPAddress maker, long number, TimeProvider clock)
{
    /// <summary>In the order of joining, so the first is the master.</summary>
    private readonly List<Seat> seats = [];
    private int lastId;
    private bool isOpen = true;
    private bool isVisible = true;
    private RelayEvent.StateWritten? state;
    private double joins = RelayProtocol.JoinBurst;
    private long joinsAt = clock.GetTimestamp();

    public string Name => name;

    public RoomKey Key => key;

    public IPAddress Maker => maker;

    public long Number => number;

    public bool IsEmpty => seats.Count == 0;

    /// <summary>Whether anyone may be matched to it now: open, visible, with a free seat, and within its budget of joins.</summary>
    public bool TakesNewcomers => !IsEmpty && isOpen && isVisible && seats.Count < key.MaxPlayers && !IsOutOfJoins;

    public bool IsOutOfJoins => JoinsLeft(clock.GetTimestamp()) < 1;

    /// <summary>How long until another player may come in.</summary>
    public TimeSpan UntilJoin => TimeSpan.FromSeconds((1 - JoinsLeft(clock.GetTimestamp())) / RelayProtocol.JoinsPerSecond);

    /// <summary>A connection that was dropped and must be let go.</summary>
    public Peer? Dropped => seats.Find(seat => seat.Peer.IsDropped)?.Peer;

    private Seat Master => seats[0];

    /// <summary>A seat that the peer's device already holds counts as free, since the peer would take it.</summary>
    public bool Admits(Peer peer, RoomKey wanted) =>
        wanted == key && isOpen && isVisible && !IsOutOfJoins && seats.Count(seat => seat.Peer.Device != peer.Device) < key.MaxPlayers;

    /// <summary>Seats the peer, in place of another connection of its device that sits here. The first is the room's making, not a join.</summary>
    public void Add(Peer peer)
    {
        var now = clock.GetTimestamp();
        if (!IsEmpty)
        {
            (joins, joinsAt) = (JoinsLeft(now) - 1, now);
        }

        if (seats.Find(seat => seat.Peer.Device == peer.Device) is { } earlier)
        {
            Remove(earlier.Peer);
            earlier.Peer.Tell(new RelayEvent.JoinedLobby());
        }

        peer.Room = this;
        peer.Player = peer.Player with { Id = ++lastId };
        Tell(seats, new RelayEvent.PlayerJoined(peer.Player));
        seats.Add(new Seat(peer, now, new Inflow(clock)));
        Gather();

        var room = new RoomInfo(name, key.Stake, key.MaxPlayers, isOpen, isVisible, Master.Peer.Player.Id, [.. seats.Select(seat => seat.Peer.Player)]);
        peer.Tell(new RelayEvent.JoinedRoom(room, peer.Player));
        if (state is not null)
        {
            peer.Tell(state);
        }
    }

    public void Remove(Peer peer)
    {
        var wasMaster = peer == Master.Peer;
        seats.RemoveAll(seat => seat.Peer == peer);
        peer.Room = null;
        peer.Seat?.Work(false);
        Gather();
        seats.ForEach(seat => seat.Inflow.Forget(peer.Device));

        // The successor must know that it is master by the time it hears of the departure, which is the master's to handle.
        if (wasMaster && !IsEmpty)
        {
            Tell(seats, new RelayEvent.MasterChanged(Master.Peer.Player));
        }

        Tell(seats, new RelayEvent.PlayerLeft(peer.Player));
    }

    public void Send(Peer sender, CallTarget target, string call, string payload)
    {
        var receivers = seats.FindAll(seat => target == CallTarget.All
            || target == CallTarget.Player(seat.Peer.Player.Id)
            || (target == CallTarget.Others && seat.Peer != sender)
            || (target == CallTarget.Master && seat == Master));
        if (Charge(sender, receivers))
        {
            Tell(receivers, new RelayEvent.Called(sender.Player, sender == Master.Peer, call, payload));
        }
    }

    public void SetFlags(Peer sender, bool open, bool visible)
    {
        if (sender == Master.Peer && Charge(sender, seats))
        {
            (isOpen, isVisible) = (open, visible);
            Tell(seats, new RelayEvent.FlagsChanged(open, visible));
        }
    }

    public void WriteState(Peer sender, string payload)
    {
        var others = seats[1..];
        if (sender == Master.Peer && Charge(sender, others))
        {
            state = new RelayEvent.StateWritten(payload);
            Tell(others, state);
        }
    }

    private static void Tell(IEnumerable<Seat> receivers, RelayEvent message)
    {
        foreach (var seat in receivers)
        {
            seat.Peer.Tell(message);
        }
    }

    /// <summary>The connection table keeps a socket that shares its room with another as long as one that does signed-in work.</summary>
    private void Gather() => seats.ForEach(seat => seat.Peer.Seat?.Work(seats.Count > 1));

    private double JoinsLeft(long now) =>
        Math.Min(RelayProtocol.JoinBurst, joins + (clock.GetElapsedTime(joinsAt, now).TotalSeconds * RelayProtocol.JoinsPerSecond));

    /// <summary>
    /// Takes one message from the sender's share of each receiver's queue but its own, or drops the sender and tells nobody. A
    /// newcomer's share grows from <see cref="RelayProtocol.NewcomerShare"/> as it stays; the master's is whole.
    /// </summary>
    private bool Charge(Peer sender, List<Seat> receivers)
    {
        var now = clock.GetTimestamp();
        var from = seats.Find(seat => seat.Peer == sender)!;
        var grown = RelayProtocol.NewcomerShare
            + (clock.GetElapsedTime(from.Since, now).TotalSeconds * RelayProtocol.RoomMessagesPerSecond / RelayProtocol.MaxPlayers);
        var cap = from == Master ? RelayProtocol.ShareBurst : Math.Min(RelayProtocol.ShareBurst, grown);
        receivers = receivers.FindAll(seat => seat != from);
        if (!receivers.TrueForAll(seat => seat.Inflow.Admits(sender.Device, now, cap)))
        {
            sender.Drop(DropReason.Share, pause: true);
            return false;
        }

        receivers.ForEach(seat => seat.Inflow.Take(sender.Device));
        return true;
    }

    /// <param name="Since">When the player sat down, from which a newcomer's share grows.</param>
    /// <param name="Inflow">What the player's queue takes from the others.</param>
    private sealed record Seat(Peer Peer, long Since, Inflow Inflow);
}

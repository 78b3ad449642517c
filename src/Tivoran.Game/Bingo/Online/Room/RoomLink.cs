using Tivoran.Game.Core.Realtime;
using Tivoran.Protocol.Realtime;

namespace Tivoran.Game.Bingo.Online;

/// <summary>
/// Carries one room's calls. What is addressed to this player arrives at once, without the relay, so the master always acts on
/// what it has just announced. With no relay it is a room of one.
/// </summary>
public sealed class RoomLink(IRealtime? relay, string nickname)
{
    public RoomPlayer Self { get; } = relay?.LocalPlayer ?? new RoomPlayer(1, nickname);

    public bool IsMaster => relay?.IsMaster != false;

    public IReadOnlyList<RoomPlayer> Players => relay?.Room?.Players ?? [Self];

    public event Action<RemoteCall>? Called;

    public event Action<RoundState>? StateWritten;

    public void ToMaster(string name, object? arguments = null) => Send(IsMaster ? null : CallTarget.Master, IsMaster, name, arguments);

    public void ToPlayer(int id, string name, object arguments) =>
        Send(id == Self.Id ? null : CallTarget.Player(id), id == Self.Id, name, arguments);

    public void ToAll(string name, object? arguments = null) => Send(CallTarget.Others, toSelf: true, name, arguments);

    public void Write(RoundState state)
    {
        relay?.WriteState(state);
        StateWritten?.Invoke(state);
    }

    /// <summary>Hides and closes the room while it is full.</summary>
    public void SetRoomFlags()
    {
        if (relay?.Room is { } room)
        {
            var hasPlace = room.Players.Count < room.MaxPlayers;
            relay.SetRoomFlags(isOpen: hasPlace, isVisible: hasPlace);
        }
    }

    private void Send(CallTarget? others, bool toSelf, string name, object? arguments)
    {
        if (others is { } target)
        {
            relay?.Send(target, name, arguments);
        }

        if (toSelf)
        {
            Called?.Invoke(new RemoteCall(Self, IsMaster, name, Payload.Of(arguments)));
        }
    }
}

using Tivoran.Protocol.Realtime;

namespace Tivoran.Game.Core.Realtime;

/// <summary>
/// The link to the realtime relay, which puts players in rooms and passes their calls on without knowing the game.
/// <para>
/// Use it from one thread. No method waits: requests go out in the order made, and what comes back is queued until
/// <see cref="Pump"/> hands it to the listener. The properties change only in <see cref="Pump"/>, just before the callback
/// that tells of the change, and in <see cref="Disconnect"/>.
/// </para>
/// <para>
/// The usual road is <see cref="Connect"/>, <see cref="JoinRandomRoom"/>, <see cref="CreateRoom"/> if that failed, then calls.
/// Delivery is reliable, and all players of a room see its calls, states, arrivals and departures in one order. The master
/// is the player who has been in the room longest. Requests are ignored while there is no connection, made or being made.
/// </para>
/// </summary>
public interface IRealtime
{
    bool IsConnected { get; }

    /// <summary>Null outside a room, as is <see cref="LocalPlayer"/>.</summary>
    RoomInfo? Room { get; }

    RoomPlayer? LocalPlayer { get; }

    /// <summary>False outside a room.</summary>
    bool IsMaster { get; }

    /// <summary>
    /// Makes one attempt, in place of any earlier connection. The device must have signed in to the backend.
    /// Only players of the same <paramref name="version"/> meet.
    /// </summary>
    void Connect(IRealtimeListener listener, string version, string nickname);

    /// <summary>
    /// Sends what is still queued and closes; the room sees the player leave. No callback follows, not even
    /// <see cref="IRealtimeListener.OnDisconnected"/>. Call it when the scene ends. Harmless without a connection.
    /// </summary>
    void Disconnect();

    /// <summary>Leaves any room and enters the oldest that is open, visible, not full, and has this stake and limit.</summary>
    void JoinRandomRoom(float stake, int maxPlayers = RelayProtocol.MaxPlayers);

    /// <summary>
    /// Leaves any room and opens a new one as its master. Should a matching room have appeared since the join failed, that one
    /// is entered instead, so that players who arrive together meet: ask <see cref="IsMaster"/>, do not assume it.
    /// </summary>
    void CreateRoom(string name, float stake, int maxPlayers = RelayProtocol.MaxPlayers);

    void LeaveRoom();

    /// <summary>Shows in <see cref="Room"/> once the relay has answered. The relay ignores it from anyone but the master.</summary>
    void SetRoomFlags(bool isOpen, bool isVisible);

    /// <summary>
    /// Calls a procedure by name. A call to a player who has gone is dropped, and so is one that reached a master just before
    /// it left: repeat an unanswered request after <see cref="IRealtimeListener.OnMasterChanged"/>.
    /// </summary>
    /// <param name="arguments">One value that becomes JSON: a number, a text, an array or a record.</param>
    /// <exception cref="ArgumentException">The name or the JSON exceeds the bounds of <see cref="RelayProtocol"/>.</exception>
    void Send(CallTarget target, string name, object? arguments = null);

    /// <summary>
    /// Publishes the master's state to the others, and to each newcomer right after it enters. A state equal to the last is
    /// not sent again. The relay ignores it from anyone but the master.
    /// </summary>
    /// <exception cref="ArgumentException">The JSON exceeds the bound of <see cref="RelayProtocol"/>.</exception>
    void WriteState(object state);

    /// <summary>Delivers what has arrived, on the calling thread. Call it every frame; it allocates nothing when idle.</summary>
    void Pump();
}

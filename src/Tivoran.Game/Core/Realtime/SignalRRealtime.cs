/*
 * Turns the game's requests into relay calls and the relay's events into listener callbacks,
 * keeping a local picture of the room. Requests go into the current connection's outbox at once;
 * Pump takes events from its inbox, applies each to the properties and then announces it. Both
 * directions go through the link, and while that is null requests are dropped and Pump does
 * nothing. Nothing here is locked, so one thread must make all the calls.
 */
using Tivoran.Protocol.Realtime;

namespace Tivoran.Game.Core.Realtime;

/// <summary>The relay of the backend at <paramref name="server"/>. Costs nothing until it connects.</summary>
public sealed class SignalRRealtime(Task<Uri> server, string deviceId) : IRealtime
{
    private (RelayConnection Connection, IRealtimeListener Listener)? link;
    /// <summary>
    /// The last state written as master in this room, or null when the next write must go out
    /// whatever it holds.
    /// </summary>
    private Payload? lastState;

    public bool IsConnected { get; private set; }

    public RoomInfo? Room { get; private set; }

    public RoomPlayer? LocalPlayer { get; private set; }

    public bool IsMaster => Room is not null && Room.MasterId == LocalPlayer?.Id;

    public void Connect(IRealtimeListener listener, string version, string nickname)
    {
        // Clears the old room and state first, so they do not show while the new attempt is under
        // way.
        Disconnect();
        link = (new RelayConnection(server, deviceId, version, nickname), listener);
    }

    public void Disconnect()
    {
        // Closing only ends the outbox, so what is queued still goes out. Dropping the link leaves
        // the old inbox unread, which is why no callback follows.
        link?.Connection.Close();
        (link, IsConnected, Room, LocalPlayer, lastState) = (null, false, null, null, null);
    }

    public void JoinRandomRoom(float stake, int maxPlayers = RelayProtocol.MaxPlayers) =>
        Request(nameof(IRelayHub.JoinRandomRoom), stake, maxPlayers);

    public void CreateRoom(string name, float stake, int maxPlayers = RelayProtocol.MaxPlayers) =>
        Request(nameof(IRelayHub.CreateRoom), Checked(name), stake, maxPlayers);

    public void LeaveRoom() => Request(nameof(IRelayHub.LeaveRoom));

    public void SetRoomFlags(bool isOpen, bool isVisible) => Request(nameof(IRelayHub.SetRoomFlags), isOpen, isVisible);

    public void Send(CallTarget target, string name, object? arguments = null) =>
        Request(nameof(IRelayHub.Send), target, Checked(name), Payload.Of(arguments).Json);

    public void WriteState(object state)
    {
        // Comparing the JSON rather than the object means that a state changed in place and
        // written again is still noticed.
        var payload = Payload.Of(state);
        if (payload != lastState)
        {
            // A write by anyone but the master is ignored by the relay, so it is not remembered:
            // should this player become master and write the same state, it must be sent.
            lastState = IsMaster ? payload : null;
            Request(nameof(IRelayHub.WriteState), payload.Json);
        }
    }

    public void Pump()
    {
        // The link is read anew each time, because a callback may have ended or replaced it.
        while (link is var (connection, listener))
        {
            if (connection.TryTake(out var message))
            {
                // Comes before the callback, which may disconnect or connect anew; applying the
                // event afterwards would put the old room back.
                Apply(message);
                Announce(message, listener);
                continue;
            }

            if (connection.EndCause is { } cause)
            {
                // Read before Disconnect clears it, since it tells a lost connection from a failed
                // attempt. Disconnect in turn precedes the callback, so that a Connect made there
                // is not undone.
                var wasConnected = IsConnected;
                Disconnect();
                if (wasConnected)
                {
                    listener.OnDisconnected(cause);
                }
                else
                {
                    listener.OnConnectionFailed(cause, connection.WasBusy);
                }
            }

            return;
        }
    }

    private static string Checked(string name) =>
        RelayProtocol.IsName(name) ? name : throw new ArgumentException("Empty or too long for the relay.", nameof(name));

    /// <summary>
    /// FlagsChanged has no callback; it shows only in Room.
    /// </summary>
    private static void Announce(RelayEvent message, IRealtimeListener listener)
    {
        switch (message)
        {
            case RelayEvent.JoinedLobby:
                listener.OnJoinedLobby();
                break;
            case RelayEvent.JoinedRoom:
                listener.OnJoinedRoom();
                break;
            case RelayEvent.RandomJoinFailed:
                listener.OnRandomJoinFailed();
                break;
            case RelayEvent.CreateRoomFailed failed:
                listener.OnCreateRoomFailed(failed.AddressFull);
                break;
            case RelayEvent.PlayerJoined joined:
                listener.OnPlayerJoined(joined.Player);
                break;
            case RelayEvent.PlayerLeft left:
                listener.OnPlayerLeft(left.Player);
                break;
            case RelayEvent.MasterChanged changed:
                listener.OnMasterChanged(changed.Master);
                break;
            case RelayEvent.Called call:
                listener.OnCall(new RemoteCall(call.Sender, call.FromMaster, call.Name, new Payload(call.Payload)));
                break;
            case RelayEvent.StateWritten state:
                listener.OnState(new Payload(state.Payload));
                break;
        }
    }

    private void Apply(RelayEvent message)
    {
        // The first of these events marks the connection as made. In the lobby the cast gives
        // null, so LocalPlayer is cleared, and forgetting the last state lets the first write in a
        // new room go out even if it equals the old one.
        if (message is RelayEvent.JoinedLobby or RelayEvent.JoinedRoom)
        {
            (IsConnected, LocalPlayer, lastState) = (true, (message as RelayEvent.JoinedRoom)?.You, null);
        }

        // Changes to a room apply only while there is one; otherwise Room stays null. A newcomer
        // goes to the end of Players, and one who leaves is found by equality, not by Id.
        Room = (message, Room) switch
        {
            (RelayEvent.JoinedLobby, _) => null,
            (RelayEvent.JoinedRoom joined, _) => joined.Room,
            (RelayEvent.PlayerJoined joined, { } room) => room with { Players = [.. room.Players, joined.Player] },
            (RelayEvent.PlayerLeft left, { } room) => room with { Players = [.. room.Players.Except([left.Player])] },
            (RelayEvent.MasterChanged changed, { } room) => room with { MasterId = changed.Master.Id },
            (RelayEvent.FlagsChanged flags, { } room) => room with { IsOpen = flags.IsOpen, IsVisible = flags.IsVisible },
            _ => Room,
        };
    }

    /// <summary>
    /// Without a link the request is dropped, but names and payloads were checked before this, so a
    /// bad one throws even then.
    /// </summary>
    private void Request(string method, params object[] arguments) => link?.Connection.Send(method, arguments);
}

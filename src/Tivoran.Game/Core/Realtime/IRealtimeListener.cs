using Tivoran.Protocol.Realtime;

namespace Tivoran.Game.Core.Realtime;

/// <summary>Called only from within <see cref="IRealtime.Pump"/>. A callback may make any request, and may disconnect.</summary>
public interface IRealtimeListener
{
    /// <summary>Connected and in no room: after connecting, and after leaving a room.</summary>
    void OnJoinedLobby();

    /// <summary>The attempt failed; nothing follows.</summary>
    /// <param name="busy">Whether the relay answered but turned the connection away for now, rather than not being reached.</param>
    void OnConnectionFailed(string cause, bool busy);

    /// <summary>A working connection was lost, and the room with it; nothing follows.</summary>
    void OnDisconnected(string cause);

    /// <summary><see cref="IRealtime.Room"/> lists everyone present, this player included.</summary>
    void OnJoinedRoom();

    void OnRandomJoinFailed();

    /// <summary>The name is taken, so try another; or, with <paramref name="addressFull"/>, every room that the player's address may make is open.</summary>
    void OnCreateRoomFailed(bool addressFull);

    /// <summary>Someone else came in. Precedes every call of theirs.</summary>
    void OnPlayerJoined(RoomPlayer player);

    /// <summary>Someone else left or lost the connection. Follows every call of theirs.</summary>
    void OnPlayerLeft(RoomPlayer player);

    /// <summary>Comes just before <see cref="OnPlayerLeft"/> for the old master, whom the room therefore still lists.</summary>
    void OnMasterChanged(RoomPlayer master);

    /// <summary>Any player can send any name and any arguments: check the sender and the values before acting.</summary>
    void OnCall(RemoteCall call);

    /// <summary>What the master wrote; the writer does not hear it.</summary>
    void OnState(Payload state);
}

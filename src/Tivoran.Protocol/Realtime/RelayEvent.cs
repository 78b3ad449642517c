using System.Text.Json.Serialization;

namespace Tivoran.Protocol.Realtime;

/// <summary>What the relay tells a player.</summary>
[JsonDerivedType(typeof(JoinedLobby), "lobby")]
[JsonDerivedType(typeof(JoinedRoom), "room")]
[JsonDerivedType(typeof(RandomJoinFailed), "noRoom")]
[JsonDerivedType(typeof(CreateRoomFailed), "nameTaken")]
[JsonDerivedType(typeof(PlayerJoined), "joined")]
[JsonDerivedType(typeof(PlayerLeft), "left")]
[JsonDerivedType(typeof(MasterChanged), "master")]
[JsonDerivedType(typeof(FlagsChanged), "flags")]
[JsonDerivedType(typeof(Called), "call")]
[JsonDerivedType(typeof(StateWritten), "state")]
public abstract record RelayEvent
{
    /// <summary>On connecting, and on leaving a room.</summary>
    public sealed record JoinedLobby : RelayEvent;

    public sealed record JoinedRoom(RoomInfo Room, RoomPlayer You) : RelayEvent;

    public sealed record RandomJoinFailed : RelayEvent;

    /// <param name="AddressFull">
    /// Whether the sockets of the player's address have made all the rooms that they may, rather than the name being taken. An
    /// older relay leaves it out, and an older game ignores it.
    /// </param>
    public sealed record CreateRoomFailed(bool AddressFull = false) : RelayEvent;

    public sealed record PlayerJoined(RoomPlayer Player) : RelayEvent;

    public sealed record PlayerLeft(RoomPlayer Player) : RelayEvent;

    public sealed record MasterChanged(RoomPlayer Master) : RelayEvent;

    public sealed record FlagsChanged(bool IsOpen, bool IsVisible) : RelayEvent;

    /// <param name="Sender">Stamped by the relay, as is <paramref name="FromMaster"/>.</param>
    public sealed record Called(RoomPlayer Sender, bool FromMaster, string Name, string Payload) : RelayEvent;

    public sealed record StateWritten(string Payload) : RelayEvent;
}

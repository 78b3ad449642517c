using Microsoft.Extensions.Logging;
using Tivoran.Game.Core.Realtime;
using Tivoran.Protocol.Realtime;

namespace Tivoran.Game.Bingo.Online;

/// <summary>
/// Makes the screen's one attempt to connect, finds a room by its stake, and from then on passes the room what the relay says.
/// </summary>
public sealed class ConnectToServer(IRealtime relay, IRandom random, ILogger log) : IRealtimeListener
{
    private const int Version = 1;
    private const int RoomNames = 999_999;

    private RoomOffer? wanted;
    private BingoRoom? room;
    private string nickname = "";

    /// <summary>Told whether there is a connection, once the attempt has an outcome.</summary>
    public required Action<bool> Answered { get; init; }

    /// <summary>Opens the room that was entered.</summary>
    public required Func<RoomOffer, RoomLink, BingoRoom> Entered { get; init; }

    public required Action Lost { get; init; }

    public void LaunchConnectToServer(int buildIndex, string name)
    {
        nickname = name;
        relay.Connect(this, $"{Version}.{buildIndex}", name);
    }

    public void CreateOrJoinRoom(RoomOffer offer)
    {
        wanted = offer;
        if (relay.IsConnected)
        {
            relay.JoinRandomRoom(offer.Stake);
            return;
        }

        // An attempt that is still under way must not disturb the game when it ends.
        relay.Disconnect();
        Enter(null);
    }

    public void OnJoinedLobby()
    {
        log.LogInformation("In Lobby");
        Answered(true);
    }

    public void OnConnectionFailed(string cause)
    {
        log.LogError("Cause: {Cause}", cause);
        Answered(false);
    }

    public void OnDisconnected(string cause)
    {
        OnConnectionFailed(cause);
        (wanted, room) = (null, null);
        Lost();
    }

    public void OnRandomJoinFailed() => CreateRoom();

    public void OnCreateRoomFailed() => CreateRoom();

    public void OnJoinedRoom() => Enter(relay);

    /// <summary>A newcomer counts from when the master lists it.</summary>
    public void OnPlayerJoined(RoomPlayer player)
    {
    }

    public void OnPlayerLeft(RoomPlayer player) => room?.OnPlayerDisconnected(player);

    public void OnMasterChanged(RoomPlayer master) => room?.OnMasterClientSwitched();

    public void OnCall(RemoteCall call) => room?.OnCall(call);

    public void OnState(Payload state)
    {
        if (state.TryRead(out RoundState? read))
        {
            room?.OnState(read);
        }
    }

    private void CreateRoom() => relay.CreateRoom($"{random.Range(0, RoomNames)}", wanted!.Stake);

    private void Enter(IRealtime? through)
    {
        log.LogInformation("In Room");
        room = Entered(wanted!, new RoomLink(through, nickname));
        room.Member.AddressMaster();
    }
}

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

    /// <summary>Told where the connection stands, once the attempt has an outcome, and again if it is lost.</summary>
    public required Action<RelayStatus> Answered { get; init; }

    /// <summary>Opens the room that was entered.</summary>
    public required Func<RoomOffer, RoomLink, BingoRoom> Entered { get; init; }

    public required Action Lost { get; init; }

    /// <summary>No room could be opened: every room that the player's address may make is in use.</summary>
    public required Action NoRoom { get; init; }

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
        Answered(RelayStatus.Online);
    }

    public void OnConnectionFailed(string cause, bool busy)
    {
        log.LogError("Cause: {Cause}", cause);
        Answered(busy ? RelayStatus.Busy : RelayStatus.Offline);
    }

    public void OnDisconnected(string cause)
    {
        log.LogError("Cause: {Cause}", cause);
        Answered(RelayStatus.Disconnected);
        (wanted, room) = (null, null);
        Lost();
    }

    public void OnRandomJoinFailed() => CreateRoom();

    public void OnCreateRoomFailed(bool addressFull)
    {
        if (!addressFull)
        {
            CreateRoom();
            return;
        }

        wanted = null;
        NoRoom();
    }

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

using System.Threading.Channels;
using Microsoft.AspNetCore.SignalR;
using Tivoran.Protocol;
using Tivoran.Protocol.Realtime;

namespace Tivoran.Server.Realtime;

/// <summary>Checks what a connection sends and hands it to the relay. The game never breaks these bounds, so whoever does is dropped.</summary>
internal sealed class RelayHub(Relay relay, ILogger<RelayHub> log) : Hub, IRelayHub
{
    private Peer? Peer => Context.Features.Get<Peer>();

    public ChannelReader<RelayEvent> Listen(string version, string nickname)
    {
        var connection = Context;

        // Others see the account's own name, whatever this one calls itself.
        var account = RelayGuard.Of(Context.GetHttpContext()).Account;
        var peer = new Peer(account.Device, version, PlayerName.OrDefault(account.Name), laggard => Task.Run(() =>
        {
            log.LogWarning("Dropped relay connection {Connection}: it fell {Count} messages behind", connection.ConnectionId, RelayProtocol.MaxQueued);

            // A blocked socket takes seconds to close, and the room should not wait for that.
            connection.Abort();
            relay.Leave(laggard);
        }));
        if (Peer is null && RelayProtocol.IsName(version))
        {
            Context.Features.Set(peer);
            peer.Tell(new RelayEvent.JoinedLobby());
        }
        else
        {
            Context.Abort();
        }

        return peer.Events;
    }

    public void JoinRandomRoom(float stake, int maxPlayers) => Require(IsRoom(stake, maxPlayers), peer => relay.JoinRandom(peer, stake, maxPlayers));

    public void CreateRoom(string name, float stake, int maxPlayers) =>
        Require(RelayProtocol.IsName(name) && IsRoom(stake, maxPlayers), peer => relay.Create(peer, name, stake, maxPlayers));

    public void LeaveRoom() => Require(true, relay.Leave);

    public void SetRoomFlags(bool isOpen, bool isVisible) =>
        Require(true, peer => relay.InRoomOf(peer, room => room.SetFlags(peer, isOpen, isVisible)));

    public void Send(CallTarget target, string name, string payload) => Require(
        RelayProtocol.IsName(name) && RelayProtocol.IsPayload(payload),
        peer => relay.InRoomOf(peer, room => room.Send(peer, target, name, payload)));

    public void WriteState(string payload) =>
        Require(RelayProtocol.IsPayload(payload), peer => relay.InRoomOf(peer, room => room.WriteState(peer, payload)));

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        if (Peer is { } peer)
        {
            relay.Leave(peer);
        }

        return Task.CompletedTask;
    }

    private static bool IsRoom(float stake, int maxPlayers) => float.IsFinite(stake) && maxPlayers is >= 1 and <= RelayProtocol.MaxPlayers;

    private void Require(bool inBounds, Action<Peer> act)
    {
        if (inBounds && Peer is { } peer)
        {
            act(peer);
        }
        else
        {
            Context.Abort();
        }
    }
}

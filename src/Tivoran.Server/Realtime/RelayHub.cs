/*
 * Takes the realtime calls of one connection, checks their arguments and passes them to the relay
 * together with the connection's peer. Listen must come first, since it makes that peer and stores
 * it on the connection. Every later request goes through Require, which aborts the connection when
 * there is no peer or a bound is broken.
 */
using System.Threading.Channels;
using Microsoft.AspNetCore.SignalR;
using Tivoran.Protocol;
using Tivoran.Protocol.Realtime;
using Tivoran.Server.Limits;

namespace Tivoran.Server.Realtime;

/// <summary>
/// Checks what a connection sends and hands it to the relay, which the call never waits for. The game never breaks these bounds,
/// so whoever does is dropped.
/// </summary>
internal sealed class RelayHub(Relay relay) : Hub, IRelayHub
{
    /// <summary>
    /// Kept on the connection because SignalR makes a new hub for each call, so a field would be
    /// lost. Null until Listen has accepted the connection.
    /// </summary>
    private Peer? Peer => Context.Features.Get<Peer>();

    public ChannelReader<RelayEvent> Listen(string version, string nickname)
    {
        // Others see the account's own name, whatever this one calls itself.
        var request = Context.GetHttpContext();
        var guard = RelayGuard.Of(request);
        var peer = new Peer(guard, version, PlayerName.OrDefault(guard.Account.Name)) { Seat = request?.Features.Get<TableSeat>() };
        // A second Listen aborts too, and leaves the first peer stored for OnDisconnectedAsync to
        // hand to the relay.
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

    public Task JoinRandomRoom(float stake, int maxPlayers) => Require(IsRoom(stake, maxPlayers), peer => relay.JoinRandom(peer, stake, maxPlayers));

    public Task CreateRoom(string name, float stake, int maxPlayers) =>
        Require(RelayProtocol.IsName(name) && IsRoom(stake, maxPlayers), peer => relay.Create(peer, name, stake, maxPlayers));

    public Task LeaveRoom() => Require(true, relay.Leave);

    public Task SetRoomFlags(bool isOpen, bool isVisible) => Require(true, peer => relay.SetFlags(peer, isOpen, isVisible));

    public Task Send(CallTarget target, string name, string payload) =>
        Require(RelayProtocol.IsName(name) && RelayProtocol.IsPayload(payload), peer => relay.Send(peer, target, name, payload));

    public Task WriteState(string payload) => Require(RelayProtocol.IsPayload(payload), peer => relay.WriteState(peer, payload));

    /// <summary>
    /// Without an accepted Listen there is no peer, so the relay has nothing to let go.
    /// </summary>
    public override Task OnDisconnectedAsync(Exception? exception) => Peer is { } peer ? relay.Disconnect(peer) : Task.CompletedTask;

    /// <summary>
    /// NaN and the infinities fail, as do 0 players; 1 and MaxPlayers itself pass.
    /// </summary>
    private static bool IsRoom(float stake, int maxPlayers) => float.IsFinite(stake) && maxPlayers is >= 1 and <= RelayProtocol.MaxPlayers;

    private Task Require(bool inBounds, Func<Peer, Task> act)
    {
        if (inBounds && Peer is { } peer)
        {
            return act(peer);
        }

        Context.Abort();
        return Task.CompletedTask;
    }
}

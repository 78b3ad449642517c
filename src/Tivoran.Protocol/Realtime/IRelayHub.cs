using System.Threading.Channels;

namespace Tivoran.Protocol.Realtime;

/// <summary>
/// What a player may ask of the relay. A call returns once the relay has it in hand, and the relay deals with a connection's calls
/// in the order sent; every answer comes, in order, through the stream that <see cref="Listen"/> opens.
/// </summary>
public interface IRelayHub
{
    /// <summary>The first request of a connection. Only players of the same <paramref name="version"/> meet.</summary>
    /// <param name="nickname">Only the game's own; others see the name that the player's account holds.</param>
    ChannelReader<RelayEvent> Listen(string version, string nickname);

    Task JoinRandomRoom(float stake, int maxPlayers);

    Task CreateRoom(string name, float stake, int maxPlayers);

    Task LeaveRoom();

    Task SetRoomFlags(bool isOpen, bool isVisible);

    Task Send(CallTarget target, string name, string payload);

    Task WriteState(string payload);
}

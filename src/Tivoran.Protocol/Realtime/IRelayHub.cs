using System.Threading.Channels;

namespace Tivoran.Protocol.Realtime;

/// <summary>What a player may ask of the relay. Every answer comes, in order, through the stream that <see cref="Listen"/> opens.</summary>
public interface IRelayHub
{
    /// <summary>The first request of a connection. Only players of the same <paramref name="version"/> meet.</summary>
    /// <param name="nickname">Only the game's own; others see the name that the player's account holds.</param>
    ChannelReader<RelayEvent> Listen(string version, string nickname);

    void JoinRandomRoom(float stake, int maxPlayers);

    void CreateRoom(string name, float stake, int maxPlayers);

    void LeaveRoom();

    void SetRoomFlags(bool isOpen, bool isVisible);

    void Send(CallTarget target, string name, string payload);

    void WriteState(string payload);
}

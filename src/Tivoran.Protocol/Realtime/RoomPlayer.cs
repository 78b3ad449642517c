namespace Tivoran.Protocol.Realtime;

/// <param name="Id">Counts up from 1 in the order of joining; a room never gives one out twice.</param>
public sealed record RoomPlayer(int Id, string Nickname);

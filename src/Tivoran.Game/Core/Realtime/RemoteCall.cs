using Tivoran.Protocol.Realtime;

namespace Tivoran.Game.Core.Realtime;

/// <param name="Sender">Stamped by the relay, so it cannot be forged.</param>
/// <param name="FromMaster">Whether the sender was master when the relay passed the call on; stamped likewise.</param>
public sealed record RemoteCall(RoomPlayer Sender, bool FromMaster, string Name, Payload Arguments);

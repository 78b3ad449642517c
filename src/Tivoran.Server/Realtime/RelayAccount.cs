using Tivoran.Server.Storage;

namespace Tivoran.Server.Realtime;

/// <summary>Who a relay connection belongs to, as its request found the account: the device and the name that it has stored.</summary>
internal sealed record RelayAccount(PlayerId Device, string Name);

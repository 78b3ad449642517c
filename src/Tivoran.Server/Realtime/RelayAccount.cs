using System.Net;
using Tivoran.Server.Storage;

namespace Tivoran.Server.Realtime;

/// <summary>
/// Who a relay connection belongs to, as its request found the account: the device, the name that it has stored, and the address
/// whose budgets it counts against.
/// </summary>
internal sealed record RelayAccount(PlayerId Device, string Name, IPAddress Address);

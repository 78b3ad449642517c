using Tivoran.Protocol.Realtime;

namespace Tivoran.Server.Realtime;

/// <summary>
/// Why the relay closed a connection for what it would have had to hold for it. A device can bring these about again at once,
/// so they are counted and summed up in one line a minute rather than logged one by one.
/// </summary>
internal enum Overflow
{
    /// <summary>It called past what is kept for it while its answer is held back.</summary>
    Held,

    /// <summary>It fell <see cref="RelayProtocol.MaxQueued"/> messages behind.</summary>
    Behind,

    /// <summary>Its socket took nothing of what was sent on it for <see cref="RelayProtocol.UnreadLimit"/>.</summary>
    Unread,
}

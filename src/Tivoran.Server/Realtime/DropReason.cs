using Tivoran.Protocol.Realtime;

namespace Tivoran.Server.Realtime;

/// <summary>
/// Why the relay dropped a connection. A crowd can bring any of these about thousands of times a minute, so each is counted and
/// summed up in the minute's line, with the minute's first drop written in full as an example.
/// </summary>
internal enum DropReason
{
    Bytes,
    Messages,

    /// <summary>A kind of message that the game never sends; the example names it.</summary>
    Stray,

    /// <summary>More than the sender's share of its room's queues.</summary>
    Share,
    TooLarge,

    /// <summary>Text that the hub's JSON could not read.</summary>
    Unreadable,

    /// <summary>Its socket broke the WebSocket's own rules, such as text that is no UTF-8, and the socket layer ended it.</summary>
    Broken,

    /// <summary>Nothing at all came for <see cref="RelayProtocol.SilenceLimit"/>.</summary>
    Silent,

    /// <summary>Bytes came, but no whole message, for <see cref="RelayProtocol.SilenceLimit"/>: a frame begun and never ended, or pings of the socket alone.</summary>
    Unfinished,

    /// <summary>It called past what is kept for it while its answer is held back.</summary>
    Held,

    /// <summary>It fell <see cref="RelayProtocol.MaxQueued"/> messages behind.</summary>
    Behind,

    /// <summary>Its socket took nothing of what was sent on it for <see cref="RelayProtocol.UnreadLimit"/>.</summary>
    Unread,
}

internal static class DropReasons
{
    /// <summary>What the example line says of one connection, and what the summary says of those counted, by the reason's number.</summary>
    public static readonly (string One, string Many)[] Texts =
    [
        ($"its device sent more than {RelayProtocol.ByteBurst} bytes at once", $"whose device sent more than {RelayProtocol.ByteBurst} bytes at once"),
        ($"its device sent more than {RelayProtocol.MessageBurst} messages at once", $"whose device sent more than {RelayProtocol.MessageBurst} messages at once"),
        ("it sent what the game never sends", "that sent what the game never sends"),
        ("it sent more than its share of its room", "that sent more than their share of their room"),
        ($"it sent a message of more than {RelayHosting.MaxMessageBytes} bytes", $"that sent a message of more than {RelayHosting.MaxMessageBytes} bytes"),
        ("it sent what the relay cannot read", "that sent what the relay cannot read"),
        ("its socket broke the WebSocket's rules", "whose sockets broke the WebSocket's rules"),
        ($"it was silent for {Seconds(RelayProtocol.SilenceLimit)} s", $"that were silent for {Seconds(RelayProtocol.SilenceLimit)} s"),
        ($"it sent no whole message for {Seconds(RelayProtocol.SilenceLimit)} s", $"that sent no whole message for {Seconds(RelayProtocol.SilenceLimit)} s"),
        ("it called on while an answer was held back", "that called on while an answer was held back"),
        ($"it fell {RelayProtocol.MaxQueued} messages behind", $"that fell {RelayProtocol.MaxQueued} messages behind"),
        ($"it read nothing of what was sent for {Seconds(RelayProtocol.UnreadLimit)} s", $"that read nothing of what was sent for {Seconds(RelayProtocol.UnreadLimit)} s"),
    ];

    private static string Seconds(TimeSpan time) => $"{time.TotalSeconds:0}";
}

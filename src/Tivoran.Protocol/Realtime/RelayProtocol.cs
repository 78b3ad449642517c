namespace Tivoran.Protocol.Realtime;

/// <summary>Where the realtime relay listens, and the bounds that it holds its players to.</summary>
public static class RelayProtocol
{
    public const string Path = Endpoints.Root + "realtime";

    /// <summary>Carries the device key, which must stay out of addresses because those get logged.</summary>
    public const string DeviceHeader = "X-Tivoran-Device";

    public const int MaxPlayers = 20;

    /// <summary>For the name of a room or of a call, and for the game's version.</summary>
    public const int MaxNameLength = 64;

    /// <summary>For the JSON text of a call's arguments or of the state.</summary>
    public const int MaxPayloadLength = 16 * 1024;

    /// <summary>A side that falls this many messages behind is disconnected: skipping any would break the order.</summary>
    public const int MaxQueued = 4096;

    /// <summary>
    /// What one device may send, over all its connections and however often it reconnects: messages of every kind, and their
    /// bytes, in a burst refilled at a steady rate. In a round of twenty at the fastest speed the busiest player sends about 10
    /// messages a second, and at most 392 within one second, when a new master sends the player list again. The burst stays well
    /// under <see cref="MaxQueued"/>, so that no one device's flood can fill another's queue.
    /// </summary>
    public const int MessageBurst = 1000;

    public const int MessagesPerSecond = 200;

    public const int ByteBurst = 1024 * 1024;

    public const int BytesPerSecond = 256 * 1024;

    /// <summary>How long a device that went over its budget must wait before it may connect again.</summary>
    public static TimeSpan DropPause { get; } = TimeSpan.FromSeconds(30);

    /// <summary>A device's connections at once: the game's own, and one that is still closing.</summary>
    public const int MaxConnectionsPerDevice = 2;

    public static TimeSpan PingInterval { get; } = TimeSpan.FromSeconds(2);

    /// <summary>A connection that is silent for this long, counted from its start, is dead.</summary>
    public static TimeSpan SilenceLimit { get; } = TimeSpan.FromSeconds(10);

    public static bool IsName(string? text) => text is { Length: > 0 and <= MaxNameLength };

    public static bool IsPayload(string? text) => text is { Length: <= MaxPayloadLength };
}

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

    public static TimeSpan PingInterval { get; } = TimeSpan.FromSeconds(2);

    /// <summary>A connection that is silent for this long is dead.</summary>
    public static TimeSpan SilenceLimit { get; } = TimeSpan.FromSeconds(10);

    public static bool IsName(string? text) => text is { Length: > 0 and <= MaxNameLength };

    public static bool IsPayload(string? text) => text is { Length: <= MaxPayloadLength };
}

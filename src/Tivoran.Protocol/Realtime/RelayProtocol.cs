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

    /// <summary>
    /// What each player's queue may take from the others of its room, where a call to all or to the others reaches every queue
    /// and a call to one player that one alone. In a round of twenty at the fastest speed the master puts about 2 a second into
    /// each queue and the others put theirs into the master's alone, a few a round; a new master puts about 60 into each queue at
    /// once when it lists the players again. The tests, whose time runs several times faster, put up to 60 into one queue within
    /// 0.1 s and 140 within a second, nearly all from the master. So the rate is shared equally between the players who are using
    /// their share at the moment: a master alone gets all of it, and each of twenty senders a twentieth, which is still five times
    /// what a master needs. Each holds <see cref="ShareBurst"/> at most, so the others of a full room can put 1,900 into a queue
    /// at once and then 200 a second, which a reader of 500 a second keeps well away from <see cref="MaxQueued"/>; and an
    /// account that stays just under its share never takes the master's, so the one who sends past its own is the one dropped.
    /// </summary>
    public const int RoomMessagesPerSecond = 200;

    public const int ShareBurst = 100;

    /// <summary>
    /// What a player who has just come in may put into each queue at once, enough for the game's greeting, a purchase and a
    /// claim; what its share may hold then grows by a twentieth of the room's rate each second. The master's share is whole from
    /// the start. With the room's budget of joins, this keeps accounts that come and go from bringing a whole share each time.
    /// </summary>
    public const int NewcomerShare = 16;

    /// <summary>Players who may come into one room at once, a full room arriving together and more, and then each second.</summary>
    public const int JoinBurst = 32;

    public const int JoinsPerSecond = 1;

    /// <summary>
    /// Rooms at once made from one address's sockets: a party of twenty behind one router needs twenty at most. Rooms in all
    /// have no bound of their own: a room lives only while a member's socket is open, so the server's table of connections,
    /// which shares them out among the addresses that hold any, bounds them, and a newcomer from an address that holds none is
    /// always let in and so can always make one. A room may hold 16 K characters of state, 32 KB beside its socket's buffers.
    /// A room past the address's bound is refused, and the refusal says so, after <see cref="CreateRetry"/>.
    /// </summary>
    public const int MaxRoomsPerAddress = 64;

    /// <summary>How long a refusal for the number of rooms is held back, so that a client that tries again at once, as an older game does with another name, tries once a second.</summary>
    public static TimeSpan CreateRetry { get; } = TimeSpan.FromSeconds(1);

    /// <summary>
    /// What a connection may call while its answer is held back, to be dealt with in order once it is given: calls, and the
    /// characters of the names and payloads that they carry, in bytes as held. The game waits for its answer and calls nothing
    /// meanwhile; a connection that calls past either is dropped as a flood.
    /// </summary>
    public const int MaxHeldCalls = 8;

    public const int MaxHeldBytes = 16 * 1024;

    /// <summary>How long a device that went over its budget must wait before it may connect again.</summary>
    public static TimeSpan DropPause { get; } = TimeSpan.FromSeconds(30);

    /// <summary>A device's connections at once: the game's own, and one that is still closing.</summary>
    public const int MaxConnectionsPerDevice = 2;

    public static TimeSpan PingInterval { get; } = TimeSpan.FromSeconds(2);

    /// <summary>A connection that is silent for this long, counted from its start, is dead.</summary>
    public static TimeSpan SilenceLimit { get; } = TimeSpan.FromSeconds(10);

    /// <summary>
    /// A connection whose socket takes nothing of what the relay sends it for this long is dead: the game reads every frame, and
    /// one that reads nothing holds what it is sent in the server's buffers until it is closed.
    /// </summary>
    public static TimeSpan UnreadLimit { get; } = TimeSpan.FromSeconds(10);

    public static bool IsName(string? text) => text is { Length: > 0 and <= MaxNameLength };

    public static bool IsPayload(string? text) => text is { Length: <= MaxPayloadLength };
}

namespace Tivoran.Game.Bingo.Online;

/// <summary>Where the screen's one attempt to connect to the relay stands, once it has an outcome.</summary>
public enum RelayStatus
{
    Online,

    /// <summary>The server could not be reached.</summary>
    Offline,

    /// <summary>The server turned the connection away for now.</summary>
    Busy,

    /// <summary>A working connection was lost.</summary>
    Disconnected,
}

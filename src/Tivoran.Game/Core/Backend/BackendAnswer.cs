namespace Tivoran.Game.Core;

/// <param name="RetryAfter">Set when the server put the request off (a 429): it is there, did nothing, and asks to be asked again after this long.</param>
public sealed record BackendAnswer(Delivery Delivery, byte[] Body, string Error = "", TimeSpan? RetryAfter = null)
{
    /// <summary>
    /// Set when the server could not act and said why (a database that is busy, a picture that cannot be painted just now), or when the
    /// backend inside the game could not act, because the disk of the data folder is full or because it could not start: that, in
    /// words for the player. The network plays no part in it.
    /// </summary>
    public string? Trouble { get; init; }

    public static BackendAnswer Failed(Delivery delivery, string error) => new(delivery, [], error);
}

public enum Delivery
{
    Answered,

    /// <summary>The server heard it and said no; nothing changed.</summary>
    Refused,

    /// <summary>It never got there, or the server put it off without acting.</summary>
    Undelivered,

    /// <summary>No good answer came; the server may or may not have acted.</summary>
    Unknown,
}

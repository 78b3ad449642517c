namespace Tivoran.Game.Core;

public sealed record BackendAnswer(Delivery Delivery, byte[] Body, string Error = "")
{
    public static BackendAnswer Failed(Delivery delivery, string error) => new(delivery, [], error);
}

public enum Delivery
{
    Answered,

    /// <summary>The server heard it and said no; nothing changed.</summary>
    Refused,

    /// <summary>It never got there.</summary>
    Undelivered,

    /// <summary>No good answer came; the server may or may not have acted.</summary>
    Unknown,
}

namespace Tivoran.Server.Storage;

/// <summary>What a write that is charged to a bound did.</summary>
internal enum Charged
{
    /// <summary>It matched no row, and nothing was charged.</summary>
    Nothing,

    /// <summary>It was stored, and charged.</summary>
    Stored,

    /// <summary>It would have been stored, but the bound had no room for it, so it was undone.</summary>
    Refused,
}

namespace Tivoran.Protocol;

/// <summary>The bodies of the server's failures that a game tells apart, since the status alone does not.</summary>
public static class Faults
{
    /// <summary>A 503's: another connection held the database for longer than the server waits for it, so nothing was done.</summary>
    public const string DatabaseBusy = "The database is busy.";
}

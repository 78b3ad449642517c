namespace Tivoran.Protocol;

/// <summary>How long the server waits before it answers that it could not act, which a game must outwait to hear why.</summary>
public static class ServerWaits
{
    /// <summary>
    /// The longest that a SQLite database makes a statement wait for another program that holds it, before the answer says so
    /// (<see cref="Faults.DatabaseBusy"/>). A request that comes meanwhile waits for the statements before it, and so for up to
    /// twice as long.
    /// </summary>
    public static readonly TimeSpan Database = TimeSpan.FromSeconds(5);
}

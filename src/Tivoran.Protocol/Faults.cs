namespace Tivoran.Protocol;

/// <summary>The bodies of the server's failures that a game tells apart, since the status alone does not.</summary>
public static class Faults
{
    /// <summary>A 503's: another connection held the database for longer than the server waits for it, so nothing was done.</summary>
    public const string DatabaseBusy = "The database is busy.";

    /// <summary>A 503's: the database failed otherwise, so nothing was done.</summary>
    public const string DatabaseUnavailable = "The database is unavailable.";

    /// <summary>A 503's: a picture could not be painted, such as while its fonts cannot be read; it is painted again a moment later.</summary>
    public const string PictureUnpainted = "The picture cannot be painted just now. Ask again in a moment.";
}

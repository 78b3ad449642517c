namespace Tivoran.Server;

/// <summary>The backend could not start, for a reason that its operator can mend. The message is one line, fit to show.</summary>
public sealed class BackendStartException(string message, Exception? cause = null) : Exception(message.ReplaceLineEndings(" "), cause)
{
    /// <summary>The SQLite file is damaged: not a database, or not whole.</summary>
    public bool IsDamagedFile { get; init; }

    /// <summary>The SQLite file's disk has no room: the file is whole, and serves again once there is.</summary>
    public bool IsFullDisk { get; init; }

    /// <summary>The key of the setting at fault, where a setting is.</summary>
    public string? Setting { get; init; }
}

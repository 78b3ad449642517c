namespace Tivoran.Server;

public sealed record BackendOptions
{
    /// <summary>Where to listen; several addresses are separated by semicolons. Port 0 takes a free port.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    /// <summary>The path of a SQLite file, or a PostgreSQL connection string.</summary>
    public string Database { get; init; } = "tivoran.db";

    /// <summary>
    /// Whether to read the whole SQLite file at the start, so that damage shows there rather than in a request. For a small file,
    /// such as the game's own: a shared server's may take long to read.
    /// </summary>
    public bool CheckDatabase { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>
    /// The connections held at once, in place of what the process's open files allow: for a backend that serves one game, in a
    /// process whose files are mostly its own. The <c>Connections</c> setting may lower it.
    /// </summary>
    public int? Connections { get; init; }

    /// <summary>Overrides for <see cref="BackendSettings"/>. The backend reads no file and no environment of its own.</summary>
    public IConfiguration? Configuration { get; init; }

    /// <summary>
    /// Whether the backend gives back the memory that a burst of load left, once the process falls quiet. For a process that is the
    /// server alone: the collection stops every thread, and the game gives its memory back as its scenes change.
    /// </summary>
    public bool GiveBackMemory { get; init; }

    /// <summary>Adds log providers; without any the backend is silent.</summary>
    public Action<ILoggingBuilder>? Logging { get; init; }
}

namespace Tivoran;

/// <summary>
/// The files that the game must be able to hold open. The runtime holds two for each assembly that it loads, about 280 once every
/// kind of game has been played, and the backend inside takes two for each of its connections, one at either end, up to 128.
/// Below that the runtime cannot start a thread once the files run out, and ends the game with a bare "Out of memory.".
/// </summary>
internal static class OpenFiles
{
    public const int Needed = 512;

    /// <param name="limit">The process's limit of open files, null where the system sets none.</param>
    /// <exception cref="StartupException">The limit is lower.</exception>
    public static void Require(int? limit)
    {
        if (limit < Needed)
        {
            throw new StartupException(
                $"Tivoran may hold only {limit} files open at once, and needs {Needed}: raise the limit of open files, " +
                "such as with \"ulimit -n 1024\" before it starts, and start it again.");
        }
    }
}

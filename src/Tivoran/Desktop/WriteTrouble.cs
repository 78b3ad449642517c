namespace Tivoran.Desktop;

/// <summary>
/// Whether the last write of a file of the data folder failed, and why, in the player's words. A file that cannot reach the disk is
/// tried again every few seconds, so its owner tells the log only what is news: that the trouble began or changed, and that it ended.
/// </summary>
internal sealed class WriteTrouble(string folder)
{
    private volatile string? message;
    private int failures;

    public string? Message => message;

    /// <returns>Whether the log has not heard of this trouble yet.</returns>
    public bool Failed(Exception error)
    {
        failures++;
        var news = DataFolder.Trouble(folder, error);
        return news != Interlocked.Exchange(ref message, news);
    }

    /// <returns>How many writes failed before this one, where it ends a trouble.</returns>
    public int? Succeeded()
    {
        var failed = failures;
        failures = 0;
        return Interlocked.Exchange(ref message, null) is null ? null : failed;
    }
}

namespace Tivoran.Desktop;

/// <summary>
/// Writes the data folder's files off the frame, one at a time in the order asked, so that what is handed over first is on the
/// disk first: a purchase record kept for the server is never behind the balance that holds the purchase.
/// </summary>
public sealed class DiskWriter
{
    private Task writing = Task.CompletedTask;

    public bool IsWriting => !writing.IsCompleted;

    /// <summary>How to hand over the newest contents of one file. Contents handed over again before their turn take the waiting ones' place.</summary>
    public Action<T> File<T>(Action<T> write)
        where T : class
    {
        T? waiting = null;
        return contents =>
        {
            if (Interlocked.Exchange(ref waiting, contents) is null)
            {
                writing = writing.ContinueWith(_ => write(Interlocked.Exchange(ref waiting, null)!), TaskScheduler.Default);
            }
        };
    }

    public void Wait() => writing.Wait();
}

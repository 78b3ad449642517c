namespace Tivoran.Server.Pictures;

/// <summary>
/// A picture painted once, when it is first asked for. A paint can fail for a while, such as where a crowd holds every file that
/// the process may open and the fonts cannot be read, so one that failed is painted again when asked for after a pause, and the
/// requests that met it are told to come again, at once (<see cref="FailedPaints"/>).
/// </summary>
internal sealed class Painting(string path, Func<byte[]> paint, FailedPaints failures, TimeProvider clock)
{
    private Task<byte[]>? painted;
    private long failedAt;

    public async Task<byte[]> GetAsync()
    {
        var current = Volatile.Read(ref painted);
        if (current is { IsFaulted: true } && clock.GetElapsedTime(Volatile.Read(ref failedAt)) < FailedPaints.Pause)
        {
            throw failures.Refuse(path, current, paused: true);
        }

        if (current is null || current.IsFaulted)
        {
            var fresh = new Task<byte[]>(Paint);
            if (Interlocked.CompareExchange(ref painted, fresh, current) == current)
            {
                fresh.Start(TaskScheduler.Default);
            }

            current = Volatile.Read(ref painted)!;
        }

        try
        {
            return await current;
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            throw failures.Refuse(path, current, paused: false);
        }
    }

    private byte[] Paint()
    {
        try
        {
            return paint();
        }
        catch
        {
            // Before the task counts as failed, so that whoever sees it failed sees when.
            Volatile.Write(ref failedAt, clock.GetTimestamp());
            throw;
        }
    }
}

using Tivoran.Server.Api;

namespace Tivoran.Server.Pictures;

/// <summary>
/// A picture painted once, when it is first asked for. A paint can fail for a while, such as where a crowd holds every file that
/// the process may open and the fonts cannot be read, so one that failed is painted again when next asked for, and the request
/// that met it is told to come again, with one line in the log.
/// </summary>
internal sealed class Painting(string path, Func<byte[]> paint, ILogger log)
{
    private Task<byte[]>? painted;

    public async Task<byte[]> GetAsync()
    {
        var current = Volatile.Read(ref painted);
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
            throw new Refusal(StatusCodes.Status503ServiceUnavailable, "The picture cannot be painted just now. Ask again in a moment.");
        }
    }

    private byte[] Paint()
    {
        try
        {
            return paint();
        }
        catch (Exception error)
        {
            log.LogWarning("Cannot paint {Path} just now: {Cause}", path, error.GetBaseException().Message);
            throw;
        }
    }
}

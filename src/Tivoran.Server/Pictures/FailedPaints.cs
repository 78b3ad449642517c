using Tivoran.Protocol;
using Tivoran.Server.Api;
using Tivoran.Server.Limits;

namespace Tivoran.Server.Pictures;

/// <summary>
/// The one account of the pictures that cannot be painted: a crowd that asks for them while the fonts cannot be read would
/// otherwise write a line for each request. The log gets the first failure of each minute as it comes, and the minute's sum.
/// </summary>
internal sealed class FailedPaints(ILogger log) : IDisposable
{
    /// <summary>
    /// How long a picture whose paint failed is answered 503 at once before it is painted again: a failed paint costs about as
    /// much as one that works, and a crowd that asks again at once would spend the cores on it.
    /// </summary>
    public static readonly TimeSpan Pause = TimeSpan.FromSeconds(5);

    private readonly RefusalTally refused = new(
        log, ("request for pictures", "requests for pictures"), "whose paint failed", $"within {Pause.TotalSeconds:0} s of a paint that failed");

    /// <param name="failed">The paint that failed.</param>
    /// <param name="paused">Whether the request was answered without a paint of its own, in the pause after one that failed.</param>
    public Refusal Refuse(string path, Task failed, bool paused)
    {
        refused.Count(paused ? 1 : 0, $"Cannot paint {path} just now: {failed.Exception?.GetBaseException().Message}");
        return new Refusal(StatusCodes.Status503ServiceUnavailable, Faults.PictureUnpainted);
    }

    /// <summary>Writes what is still uncounted.</summary>
    public void Dispose() => refused.Dispose();
}
